using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Timing;

/// <summary>Tweens of an object's pose. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            target.TweenValue(() => target.Position, value => target.Position = value, to, seconds, ease);

        public Tween TweenLocalPosition(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            target.TweenValue(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, ease);

        public Tween TweenScale(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
            target.TweenValue(() => target.LocalScale, value => target.LocalScale = value, to, seconds, ease);

        public Tween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
        {
            var from = Vector3.Zero;
            return new Tween(target, seconds, share => write(Vector3.Lerp(from, to, share))) { Ease = ease, Begun = () => from = read() };
        }

        /// <summary>Leaves every tween of the object where it is.</summary>
        public void StopTweens() => World.Current.Tweens.Stop(target);
    }
}
