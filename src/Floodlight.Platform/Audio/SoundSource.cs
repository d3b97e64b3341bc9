using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Audio;

/// <summary>Plays its clip, and any number of one-off sounds over it, while it is enabled. The time scale does not slow it.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard at once, in one-off sounds too.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Scalar.Clamp(value, 0.1f, 4); } = 1;

    /// <summary>Repeats a clip that is made to loop; any other clip still plays once.</summary>
    public bool Loop { get; set; }
    public bool Muted { get; set; }

    /// <summary>Starts the clip each time that the source is enabled or its object activated.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => Sounds.IsPlaying(this);

    internal float Gain => Muted ? 0 : Volume;

    static SoundSystem Sounds => World.Current.Sounds;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Sounds.Stop(this, oneOffsToo: false);
        if (Clip is not null && IsRunning) Sounds.Play(this, Clip, 1, isOneOff: false);
    }

    /// <summary>Makes <paramref name="clip"/> the source's clip and plays it from its start.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning) Sounds.Play(this, clip, Scalar.Clamp01(volume), isOneOff: true);
    }

    public void Stop() => Sounds.Stop(this, oneOffsToo: true);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
