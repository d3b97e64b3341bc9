/*
 * Synthesizes each note or drum hit as a fresh mono array by chaining the oscillators, filters and
 * envelopes of Signal. Those shape in place, so every call starts from a new wave and no samples
 * are shared between notes. Reading a drum property synthesizes the hit again.
 */
using Floodlight.Art.Sounds.Synthesis;
using static Floodlight.Art.Sounds.Synthesis.Signal;

namespace Floodlight.Art.Sounds.Music;

/// <summary>The band. Each instrument plays one MIDI note for so many seconds.</summary>
static class Instruments
{
    public static float[] BassDrum => Thump(170, 49, 0.085f).Plus(Burst(3000, 0.003f), 0.5f);
    public static float[] Snare => Burst(2600, 0.05f, 0.6f).Plus(Burst(1300, 0.02f, seed: 2), 1, 0.012f).Plus(Thump(260, 185, 0.03f), 0.4f);
    public static float[] HiHat => Burst(9500, 0.018f, 1.2f);
    public static float[] Cymbal => Burst(7000, 0.35f, 0.6f);

    public static float[] Bass(int note, float seconds) =>
        Saw(seconds, Steady(note)).LowPass(time => 240 + 900 * MathF.Exp(-time / 0.07f), 1.1f)
            .Plus(Sine(seconds, Steady(note)), 0.6f).Fade(0.004f, 0.03f);

    public static float[] Pad(int note, float seconds) => Chorus(note, seconds + 0.25f).LowPass(_ => 1300).Fade(0.2f, 0.4f);

    public static float[] Pluck(int note, float seconds) =>
        Chorus(note, seconds + 0.15f).LowPass(time => 600 + 4200 * MathF.Exp(-time / 0.05f)).Decay(0.12f);

    /// <summary>
    /// The cutoff climbs for about 36 ms, until the ramp meets the falling exponential near 0.89,
    /// so it peaks around 3.8 kHz and then sinks back towards 1.7 kHz.
    /// </summary>
    public static float[] Brass(int note, float seconds) =>
        Chorus(note, seconds + 0.06f).LowPass(time => 1700 + 2400 * MathF.Min(time / 0.04f, MathF.Exp(-time / 0.3f)), 0.9f).Fade(0.015f, 0.1f);

    public static float[] Bell(int note, float decay) =>
        Ring(decay * 6, (Pitch(note), 1, decay), (Pitch(note) * 2, 0.3f, decay * 0.6f), (Pitch(note) * 4.01f, 0.12f, decay * 0.3f));

    /// <summary>Two saws slightly out of tune with each other.</summary>
    static float[] Chorus(int note, float seconds) => Saw(seconds, Steady(note, 0.997f)).Plus(Saw(seconds, Steady(note, 1.003f)), 0.7f);

    /// <summary>
    /// Works the pitch out once, not for each sample. At note 69 the factors in Chorus give 438.68
    /// and 441.32 Hz, which beat about 2.6 times a second.
    /// </summary>
    static Func<float, float> Steady(int note, float detune = 1)
    {
        var pitch = Pitch(note) * detune;
        return _ => pitch;
    }
}
