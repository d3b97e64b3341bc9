/*
 * Synthesises the sounds of the stands from random sources with fixed seeds. Voices layers noise
 * and sawtooth voices and filters them into a vowel, and BothSides asks for that twice with
 * different seeds, so that left and right are not copies. Clap scatters many single hands, each
 * made by AddHand. The clips add these to a mix and, where they use reverberation, apply it after
 * everything has been added.
 */
using Floodlight.Art.Sounds.Synthesis;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Sounds.Synthesis.Mastering;
using static Floodlight.Art.Sounds.Synthesis.Signal;

namespace Floodlight.Art.Sounds;

/// <summary>What is heard from the stands: many voices at their own pitches, shaped into one vowel.</summary>
public static class CrowdSounds
{
    const int VoicesASide = 12;
    /// <summary>
    /// The bed's swell makes two whole cycles in this time, so it meets itself where the loop
    /// joins. The seed shifts it by half a cycle, so one side rises while the other sinks.
    /// </summary>
    const float BedSeconds = 8;

    static readonly Vowel Ah = new(780, 1250), Oh = new(430, 820), Murmur = new(520, 1450);

    /// <summary>The murmur under every match.</summary>
    public static SoundClip BedLoop { get; } = Stereo("crowd-bed-loop", BedSeconds, 0.3f, mix => BothSides(mix, seed =>
        Voices(BedSeconds + 1, Murmur, Curve.Constant(0.8f), seed, count: 5)
            .Gain(time => 0.85f + 0.15f * float.SinPi(4 * time / BedSeconds + seed)).Looped(BedSeconds)), loops: true);

    public static SoundClip Cheer { get; } = Stereo("cheer", 4, 0.8f, mix =>
    {
        BothSides(mix, seed => Voices(3.9f, Ah, new Curve((0, 1), (0.4f, 1.5f), (2, 1.45f), (3.9f, 1.2f)), seed).Fade(0.25f, 2.2f));
        Clap(mix, from: 0.7f, to: 3.7f, gain: 0.3f);
        mix.Reverberate(0.25f);
    });

    public static SoundClip Groan { get; } = Stereo("groan", 2.4f, 0.6f, mix =>
    {
        BothSides(mix, seed => Voices(2.2f, Oh, new Curve((0, 1.05f), (0.35f, 1.3f), (2.2f, 0.72f)), seed).Fade(0.25f, 1.5f));
        mix.Reverberate(0.25f);
    });

    public static SoundClip Applause { get; } = Stereo("applause", 3, 0.5f, mix =>
    {
        Clap(mix, from: 0, to: 2.7f, gain: 1);
        mix.Reverberate(0.3f);
    });

    /// <summary>A drum, and the stands clapping and shouting its rhythm back.</summary>
    public static SoundClip ChantLoop { get; } = Stereo("chant-loop", 3.2f, 0.6f, mix =>
    {
        const float beat = 0.4f;
        var random = new RandomSource(3);
        foreach (var count in (float[])[0, 1, 2, 2.5f, 3, 4, 4.5f, 5, 5.5f])
        {
            mix.Add(Thump(150, 68, 0.09f), count * beat, 0.7f);
            // Each hand comes up to 0.05 seconds late, so that the claps sound like a crowd and
            // not like one click.
            for (var hand = 0; hand < 24; hand++) AddHand(mix, random, count * beat + random.Range(0, 0.05f), 0.6f);
        }

        // The shout fills the gap after the last stroke at 5.5 beats. It starts at 6.5 * 0.4 = 2.6
        // seconds and ends at 3.1, inside the loop's 3.2. Adding it to an empty silence is what
        // delays it, since BothSides takes no start time.
        BothSides(mix, seed => Silence(0).Plus(Voices(0.5f, Ah, new Curve((0, 1.35f), (0.5f, 1.1f)), seed).Fade(0.04f, 0.3f), at: 6.5f * beat));
        mix.Reverberate(0.35f);
    }, loops: true);

    static void BothSides(StereoMix mix, Func<int, float[]> side)
    {
        mix.Add(side(1), pan: -0.7f);
        mix.Add(side(2), pan: 0.7f);
    }

    /// <param name="tune">The factor on every voice's pitch over time.</param>
    static float[] Voices(float seconds, Vowel vowel, Curve tune, int seed, int count = VoicesASide)
    {
        const float steps = 200;
        var random = new RandomSource(seed);

        // Noise stands for the thousands who cannot be told apart.
        var throats = Noise(seconds, seed).Gain(_ => count * 0.9f);
        for (var voice = 0; voice < count; voice++)
        {
            var (pitch, waver, phase) = (random.Range(110f, 270f), random.Range(3f, 9f), random.Range(0, MathF.Tau));
            // The pitch is worked out 200 times a second and looked up for each sample. The two
            // spare entries keep the index in range at the end: half a second gives 102 entries,
            // and time 0.5 reads entry 100.
            float[] line = [.. Enumerable.Range(0, (int)(seconds * steps) + 2)
                .Select(step => pitch * tune.Evaluate(step / steps) * (1 + 0.05f * MathF.Sin(waver * step / steps + phase)))];
            throats = throats.Plus(Saw(seconds, time => line[(int)(time * steps)]), count < VoicesASide ? 0.25f : 1);
        }

        // The first two bands filter copies, so that the third still starts from the unfiltered
        // throats. Dividing by the count cancels the count in the noise's gain, so its level does
        // not depend on how many voices there are.
        return throats.ToArray().BandPass(_ => vowel.First, 2.2f)
            .Plus(throats.ToArray().BandPass(_ => vowel.Second, 3), 0.55f)
            .Plus(throats.BandPass(_ => 2600, 3), 0.15f)
            .LowPass(_ => 3200).Gain(_ => 1f / count);
    }

    static void Clap(StereoMix mix, float from, float to, float gain)
    {
        var random = new RandomSource(9);
        for (var hand = 0; hand < (to - from) * 220; hand++)
        {
            // The share sets both time and loudness: the clapping swells to about 0.98 at an
            // eighth of the way, then sinks to 0.1 at the end.
            var share = random.Value;
            AddHand(mix, random, float.Lerp(from, to, share), gain * MathF.Min(share * 8, 1.1f - share));
        }
    }

    /// <summary>
    /// The random draws happen in the order written, so moving one changes this hand and those
    /// after it.
    /// </summary>
    static void AddHand(StereoMix mix, RandomSource random, float at, float gain) => mix.Add(
        Burst(random.Range(900f, 2400f), 0.009f, 2, random.Range(0, 1000)), at, gain * random.Range(0.3f, 1), random.Range(-1f, 1f));

    /// <summary>The two resonances of the mouth, in hertz.</summary>
    readonly record struct Vowel(float First, float Second);
}
