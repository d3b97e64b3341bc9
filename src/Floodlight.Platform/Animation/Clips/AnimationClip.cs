using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Animation;

/// <summary>
/// A stretch of animation: a skeleton's movement, tracks that drive plain objects, events and curves.
/// A clip never changes; each method gives a new one.
/// </summary>
public record AnimationClip(string Name, float Length) : Playable
{
    public bool Loops { get; init; }

    public IMovement? Movement { get; init; }

    internal ClipEvent[] Events { get; private init; } = [];

    internal Action<SceneObject, float>[] Tracks { get; private init; } = [];

    internal (string Name, Curve Shape)[] Curves { get; private init; } = [];

    internal override AnimationClip[] Clips => [this];

    /// <summary>Calls a component of the animated object when the clip passes a time.</summary>
    public AnimationClip WithEvent<T>(float time, Action<T> call) where T : class =>
        WithEvent(new(time, target => call(target.Get<T>())));

    /// <summary>Gives an animator's float of this name its value while the clip plays. The curve runs over seconds.</summary>
    public AnimationClip WithCurve(string parameter, Curve shape) => this with { Curves = [.. Curves, (parameter, shape)] };

    /// <summary>Drives anything else: the track is given the animated object and the clip's time, each frame.</summary>
    public AnimationClip WithTrack(Action<SceneObject, float> track) => this with { Tracks = [.. Tracks, track] };

    /// <summary>Moves the animated object, or the child of a name, through local positions.</summary>
    public AnimationClip Moving(VectorCurve path, string? child = null) =>
        WithTrack((target, time) => Part(target, child).LocalPosition = path.Evaluate(time));

    /// <summary>Turns it through local Euler angles, which may wind on past a full turn.</summary>
    public AnimationClip Turning(VectorCurve angles, string? child = null) =>
        WithTrack((target, time) => Part(target, child).LocalEulerAngles = angles.Evaluate(time));

    public AnimationClip Scaling(VectorCurve scales, string? child = null) =>
        WithTrack((target, time) => Part(target, child).LocalScale = scales.Evaluate(time));

    public sealed override string ToString() => Name;

    internal AnimationClip WithEvent(ClipEvent added) => this with { Events = [.. Events.Append(added).OrderBy(each => each.Time)] };

    internal override void Weigh(Parameters parameters, Span<float> weights, float share) => weights[0] = share;

    /// <summary>The clip's own time at a progress, which counts plays: 2.5 is halfway through the third.</summary>
    internal float TimeAt(float progress) => (Loops ? progress - MathF.Floor(progress) : Scalar.Clamp01(progress)) * Length;

    /// <summary>The events after one progress, up to and including another, in order and once for every lap.</summary>
    internal PassedEvents EventsBetween(float from, float to) => new(this, from, to);

    internal Vector3 TravelAt(float progress) => Movement is null
        ? Vector3.Zero
        : Movement.Travel(TimeAt(progress)) + (Loops ? MathF.Floor(progress) * Movement.Travel(Length) : Vector3.Zero);

    internal float? CurveAt(string parameter, float progress)
    {
        foreach (var (name, shape) in Curves)
            if (name == parameter)
                return shape.Evaluate(TimeAt(progress));
        return null;
    }

    internal void Drive(SceneObject target, float progress)
    {
        foreach (var track in Tracks) track(target, TimeAt(progress));
    }

    static SceneObject Part(SceneObject target, string? child)
    {
        if (child is null) return target;

        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].Name == child)
                return target.Children[i];
        throw new InvalidOperationException($"'{target}' has no child '{child}' to animate.");
    }
}
