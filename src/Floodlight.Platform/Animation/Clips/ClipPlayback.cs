using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Animation;

/// <summary>One named clip of a <see cref="ClipPlayer"/>, with that player's own speed, time and events for it.</summary>
public sealed class ClipPlayback
{
    internal ClipPlayback(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays so far. A clip that does not loop stops at 1, and stays there until it is played again.</summary>
    public float NormalizedTime
    {
        get => MathF.Max(Progress, 0);
        set => Progress = value - PassedEvents.Hair;
    }

    /// <summary>Also true while a cross-fade to another clip is under way; its events are still raised then.</summary>
    public bool IsPlaying { get; internal set; }

    internal float Progress { get; set; }

    internal float Weight { get; set; }

    /// <summary>Makes a call whenever the clip passes a time, in seconds of the clip.</summary>
    public void AddEvent(float time, Action call) => Clip = Clip.WithEvent(new(time, _ => call()));

    internal void Advance(float seconds, SceneObject target, bool drives)
    {
        var from = Progress;
        var to = NormalizedTime + seconds * Speed / Clip.Length;
        var ends = !Clip.Loops && to >= 1;
        Progress = to = ends ? 1 : to;
        if (ends) IsPlaying = false;
        if (drives) Clip.Drive(target, to);
        foreach (var passed in Clip.EventsBetween(from, to)) passed.Raise(target);
    }
}
