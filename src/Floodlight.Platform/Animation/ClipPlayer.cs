using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Animation;

/// <summary>Plays clips by name, one at a time, with cross-fades between them.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : AnimationSource
{
    const float DefaultFade = 0.3f;

    readonly Dictionary<string, ClipPlayback> byName = clips.ToDictionary(clip => clip.Name, clip => new ClipPlayback(clip));

    /// <summary>The clips that show or play; the last is the current one.</summary>
    readonly List<ClipPlayback> live = [];

    readonly List<ClipPlayback> stepping = [];
    float fadeSeconds;

    /// <summary>The clip to play each time that the player is enabled.</summary>
    public string? PlaysWhenEnabled { get; init; }

    public ClipPlayback this[string name] =>
        byName.TryGetValue(name, out var playback) ? playback : throw new ArgumentException($"{this} has no clip '{name}'.");

    public bool IsPlaying(string name) => byName.TryGetValue(name, out var playback) && playback.IsPlaying;

    /// <summary>Stops every other clip. A clip that is already playing goes on; any other starts from its beginning.</summary>
    public void Play(string name)
    {
        var next = this[name];
        Start(next, CutSeconds);
        foreach (var playback in live) playback.IsPlaying = playback == next;
    }

    /// <summary>As <see cref="Play"/>, but the other clips play on until they have faded.</summary>
    public void CrossFade(string name, float seconds = DefaultFade) => Start(this[name], seconds);

    /// <summary>The pose stays as it is.</summary>
    public void Stop()
    {
        foreach (var playback in live) playback.IsPlaying = false;
    }

    internal override void Pose(Rig rig, Pose pose)
    {
        var mixer = new PoseMixer(rig, pose);
        foreach (var playback in live) mixer.Add(playback.Clip, playback.NormalizedTime, Scalar.SmoothStep(0, 1, playback.Weight));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled is not null) Play(PlaysWhenEnabled);
    }

    protected override void OnDisabled()
    {
        if (!Object.IsActiveInHierarchy) Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (live.Count == 0) return;

        // An event may start another clip, which changes the live list.
        var current = live[^1];
        stepping.AddRange(live);
        try
        {
            foreach (var playback in stepping)
                if (playback.IsPlaying)
                    playback.Advance(seconds, Object, drives: playback == current);
        }
        finally
        {
            stepping.Clear();
        }

        Fade(fadeSeconds > 0 ? seconds / fadeSeconds : 1);
    }

    void Start(ClipPlayback next, float seconds)
    {
        var current = live.Count > 0 ? live[^1] : null;
        if (next == current && next.IsPlaying) return;

        // One loop takes up another in step, so that a runner does not stumble between gaits.
        var inStep = next.Clip is { Loops: true, Events: [], Tracks: [] } && current is { Clip.Loops: true };
        if (!next.IsPlaying) next.NormalizedTime = inStep ? current!.NormalizedTime % 1 : 0;
        next.IsPlaying = true;
        live.Remove(next);
        live.Add(next);
        fadeSeconds = seconds;
        if (!HasStepped || live.Count == 1) Fade(1);
    }

    void Fade(float step)
    {
        live[^1].Weight = MathF.Min(1, live[^1].Weight + step);
        for (var i = live.Count - 2; i >= 0; i--)
        {
            if ((live[i].Weight -= step) > 0) continue;

            (live[i].Weight, live[i].IsPlaying) = (0, false);
            live.RemoveAt(i);
        }
    }
}
