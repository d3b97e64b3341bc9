using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Audio;

/// <summary>Keeps time for every sound of a launch, so that what is playing is the same with or without a sound device.</summary>
public sealed class SoundSystem
{
    /// <summary>A one-off sound this close to its end outlives its source, so that a click survives the scene load it causes.</summary>
    const float RingOutSeconds = 0.4f;

    readonly List<Playback> playbacks = [];
    SoundMixer? mixer;
    double clock;

    /// <summary>Raised as each sound begins.</summary>
    public event Action<SoundClip>? Played;

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool IsPaused { get; set; }

    /// <summary>Makes the sounds that begin from now on audible. Without this no samples are ever made.</summary>
    public SoundMixer Connect() => mixer ??= new();

    /// <summary>How loud a clip is being played, before the master volume; 0 when it is not.</summary>
    public float LoudnessOf(SoundClip clip) =>
        playbacks.Where(playback => playback.Clip == clip).Sum(playback => playback.Source.Gain * playback.Volume);

    internal void Step(float realSeconds, bool inBackground)
    {
        var isHeld = IsPaused || inBackground;
        mixer?.SetMaster(Volume, isHeld);
        if (!isHeld) clock += realSeconds;

        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!playbacks[i].Loops && clock >= playbacks[i].EndTime) playbacks.RemoveAt(i);
            else playbacks[i].UpdateVoice();
        }

        foreach (ref var playback in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(playbacks))
        {
            // A loop that is switched off ends with its current round.
            while (clock >= playback.EndTime) playback.EndTime += playback.Seconds;
        }
    }

    internal void Play(SoundSource source, SoundClip clip, float volume, bool isOneOff)
    {
        var playback = new Playback(source, clip, volume, isOneOff, mixer is null ? null : new(clip));
        playback.EndTime = clock + playback.Seconds;
        playback.UpdateVoice();
        playbacks.Add(playback);
        mixer?.Add(playback.Voice!);
        Played?.Invoke(clip);
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source) return true;
        }

        return false;
    }

    internal void Stop(SoundSource source, bool oneOffsToo)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (playback.Source != source || (playback.IsOneOff && !oneOffsToo)) continue;

            playback.Voice?.IsStopped = !playback.IsOneOff || playback.EndTime - clock > RingOutSeconds;
            playbacks.RemoveAt(i);
        }
    }

    record struct Playback(SoundSource Source, SoundClip Clip, float Volume, bool IsOneOff, Voice? Voice)
    {
        public double EndTime;

        public readonly bool Loops => !IsOneOff && Source.Loop && Clip.Loops;
        public readonly float Seconds => Clip.Seconds / Source.Pitch;

        public readonly void UpdateVoice()
        {
            if (Voice is not null) (Voice.Gain, Voice.Pitch, Voice.Loops) = (Source.Gain * Volume, Source.Pitch, Loops);
        }
    }
}
