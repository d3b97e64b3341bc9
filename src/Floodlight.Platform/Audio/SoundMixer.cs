namespace Floodlight.Platform.Audio;

/// <summary>Sums the playing sounds into stereo samples. A sound device calls <see cref="Mix"/> from its own thread.</summary>
public sealed class SoundMixer
{
    /// <summary>When more play at once, the oldest one-off sound gives way.</summary>
    const int MaxVoices = 48;

    /// <summary>Louder sums are bent smoothly towards full scale instead of clipping.</summary>
    const float LimiterKnee = 0.75f;

    readonly Lock voicesLock = new();
    readonly List<Voice> voices = [];
    volatile float volume = 1;
    volatile bool isHeld;
    float heardVolume = 1;

    /// <summary>Fills a buffer of left and right samples at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (isHeld && heardVolume == 0) return;

        lock (voicesLock)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo)) voices.RemoveAt(i);
            }
        }

        var target = isHeld ? 0 : volume;
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = Limit(stereo[i] * float.Lerp(heardVolume, target, (float)i / stereo.Length));
        heardVolume = target;
    }

    /// <summary>Held sounds are silent and keep their place.</summary>
    internal void SetMaster(float masterVolume, bool held) => (volume, isHeld) = (masterVolume, held);

    internal void Add(Voice voice)
    {
        lock (voicesLock)
        {
            if (voices.Count >= MaxVoices) voices.RemoveAt(Math.Max(0, voices.FindIndex(playing => !playing.Loops)));
            voices.Add(voice);
        }
    }

    static float Limit(float sample)
    {
        const float headroom = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
