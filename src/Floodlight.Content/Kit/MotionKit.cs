using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.Kit;

/// <summary>Entrances and idle motions for any element. All run in real time.</summary>
public static class MotionKit
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Slides in from so many units right and up whenever it is shown, and out again with its panel.</summary>
        public T SlidingIn(float x, float y, float delay = 0) => element.With(new Entrance { From = new(x, y), Delay = delay });

        public T PoppingIn(float delay = 0) => element.With(new Entrance { FromScale = 0.7f, Delay = delay });

        /// <summary>Disable the object's <see cref="Loop"/> to stop this or any of the motions below.</summary>
        public T Pulsing(float growth = 0.06f) => element.With(new Loop { Growth = growth, Seconds = 1.1f });

        public T Blinking() => element.With(new Loop { Fade = 0.65f, Seconds = 1.3f });

        public T Bobbing(float x = 0, float y = 8) => element.With(new Loop { Travel = new(x, y), Seconds = 1.2f });

        /// <summary>Turns once in so many seconds; negative is clockwise.</summary>
        public T Spinning(float seconds) => element.With(new Loop { Spin = 360 * MathF.Sign(seconds), Seconds = MathF.Abs(seconds) });

        /// <summary>Puts another component on its object and goes on with the element.</summary>
        public T With(Component component)
        {
            element.Add(component);
            return element;
        }
    }
}
