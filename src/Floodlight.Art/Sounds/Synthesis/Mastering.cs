/*
 * Wraps a recipe in a callback that fills a clip's samples and then normalizes them. Effect copies
 * a mono signal in, cutting it if it is too long and leaving the rest untouched if it is short;
 * Stereo lets the recipe add straight into the samples through a StereoMix. Both end in Finish,
 * which must come last because it measures the loudest sample.
 */
using Floodlight.Platform.Audio;

namespace Floodlight.Art.Sounds.Synthesis;

/// <summary>Turns recipes into clips whose loudest sample is a chosen peak, so that none can clip.</summary>
static class Mastering
{
    const float ClosingFade = 0.02f;

    public static SoundClip Effect(string name, float seconds, float peak, Func<float[]> recipe) => new(name, seconds, samples =>
    {
        var signal = recipe();
        signal.AsSpan(0, Math.Min(signal.Length, samples.Length)).CopyTo(samples);
        Finish(samples, peak, loops: false);
    });

    public static SoundClip Stereo(string name, float seconds, float peak, Action<StereoMix> recipe, bool loops = false) =>
        new(name, seconds, samples =>
        {
            recipe(new StereoMix(samples, loops));
            Finish(samples, peak, loops);
        }, channels: 2, loops);

    static void Finish(float[] samples, float peak, bool loops)
    {
        var loudest = 0f;
        foreach (var sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));

        // A fade of 1 leaves even the last sample of a loop at full gain, so there is no dip at
        // the seam.
        var fade = loops ? 1 : ClosingFade * Signal.Rate;
        for (var i = 0; i < samples.Length; i++) samples[i] *= peak / loudest * MathF.Min(1, (samples.Length - i) / fade);
    }
}
