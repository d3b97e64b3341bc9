using Floodlight.Platform.Audio;

namespace Floodlight.Rehearsal.Checks.Hearing;

/// <summary>
/// The last seconds of what the mixer rendered, and whether a sound can be heard in them: how much of the clip's own
/// waveform the mix holds at a given sample, over its opening.
/// </summary>
sealed class Mix
{
    /// <summary>Samples of a clip's opening that are held against the mix: a tenth of a second.</summary>
    public const int Opening = SoundClip.SampleRate / 10;

    /// <summary>The least share of the clip's own level that counts as heard: some 26 dB down.</summary>
    const float HeardGain = 0.05f;

    /// <summary>The least part of the mix's energy that the clip must make, so that louder sounds do not drown it.</summary>
    public const float Heard = 0.05f;

    /// <summary>The part of the mix's energy that makes it plain that the clip is playing: a thump that chances to line up
    /// with the crowd's rumble comes nowhere near it.</summary>
    public const float Plain = 0.3f;

    const int Kept = SoundClip.SampleRate * 20;

    readonly float[] stereo = new float[Kept * 2];

    /// <summary>Samples rendered in each channel so far.</summary>
    public long Rendered { get; private set; }

    /// <returns>The loudest sample of what was rendered.</returns>
    public float Add(SoundMixer mixer, int frames)
    {
        var chunk = new float[frames * 2];
        mixer.Mix(chunk);
        for (var i = 0; i < frames; i++)
        {
            var at = (int)((Rendered + i) % Kept) * 2;
            (stereo[at], stereo[at + 1]) = (chunk[2 * i], chunk[2 * i + 1]);
        }

        Rendered += frames;
        return chunk.Length == 0 ? 0 : chunk.Max(MathF.Abs);
    }

    /// <summary>
    /// Whether the clip's opening, from that sample, makes at least <paramref name="share"/> of what the mix holds there;
    /// null until that stretch has been rendered.
    /// </summary>
    public bool? Holds(SoundClip clip, long start, float share = Heard)
    {
        var length = Math.Min(Opening, clip.Frames);
        if (start + length > Rendered) return null;
        if (start < Rendered - Kept) return false;

        var samples = clip.Samples;
        double along = 0, clipEnergy = 0, mixEnergy = 0;
        for (var i = 0; i < length; i++)
        {
            var at = (int)((start + i) % Kept) * 2;
            var (left, right) = (samples[i * clip.Channels], samples[(i + 1) * clip.Channels - 1]);
            along += stereo[at] * left + stereo[at + 1] * right;
            clipEnergy += left * left + right * right;
            mixEnergy += stereo[at] * stereo[at] + stereo[at + 1] * stereo[at + 1];
        }

        if (clipEnergy == 0 || mixEnergy == 0) return false;
        var gain = along / clipEnergy;
        return gain >= HeardGain && gain * gain * clipEnergy >= share * mixEnergy;
    }
}
