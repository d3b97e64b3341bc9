using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Animation;

/// <summary>Walks the events that a clip passes in one step, however long the step, without allocating.</summary>
struct PassedEvents(AnimationClip clip, float from, float to)
{
    /// <summary>Taken off the progress at which a clip starts, so that an event right there counts as passed.</summary>
    public const float Hair = 1e-5f;

    float lap = clip.Loops ? MathF.Max(0, MathF.Floor(from)) : 0;
    int index;

    public ClipEvent Current { get; private set; }

    public readonly PassedEvents GetEnumerator() => this;

    public bool MoveNext()
    {
        while (clip.Events.Length > 0 && (index < clip.Events.Length || clip.Loops))
        {
            if (index == clip.Events.Length) (lap, index) = (lap + 1, 0);

            Current = clip.Events[index++];
            var at = lap + Scalar.Clamp01(Current.Time / clip.Length);
            if (!(at <= to)) return false;
            if (at > from) return true;
        }

        return false;
    }
}
