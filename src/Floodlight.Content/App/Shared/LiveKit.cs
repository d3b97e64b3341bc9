using Floodlight.Content.Kit;
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.UI;

namespace Floodlight.Content.App.Shared;

/// <summary>Pieces of a screen that keep themselves in step with stored values.</summary>
public static class LiveKit
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Updates the element as it is shown, and after each frame from then on.</summary>
        public T Following(Action<T> update) => element.With(new Follower(() => update(element)));

        public T ShownWhile(Func<bool> condition)
        {
            element.Object.Parent!.Add(new Follower(() => element.Object.Active = condition()));
            return element;
        }

        public T WhenShown(Action action) => element.With(new Onenable_disable { OnenableEvent = action });

        public void Show() => element.Object.Active = true;

        public void Hide() => element.Object.Active = false;
    }
}
