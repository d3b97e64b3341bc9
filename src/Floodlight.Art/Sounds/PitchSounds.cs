/*
 * Holds the recipes for the sounds on the pitch, written with the generators in Signal. Effect and
 * Stereo give each a name, a length and a peak: an effect longer than its clip is cut, and the
 * whole is scaled to the peak, so gains inside a recipe only balance its layers. Strike, Clack and
 * Blast are shared building blocks. SoundLibrary collects the public properties here by reflection
 * and casts them to SoundClip, so a public property of another type would make it throw.
 */
using Floodlight.Art.Sounds.Synthesis;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Sounds.Synthesis.Mastering;
using static Floodlight.Art.Sounds.Synthesis.Signal;

namespace Floodlight.Art.Sounds;

/// <summary>What is heard on the pitch: ball, boots, goal frame and referee.</summary>
public static class PitchSounds
{
    /// <summary>
    /// The thump falls from 78 * 2.8 = 218 Hz to 78 Hz, and the slap is mixed in at 1.6 * 2 = 3.2.
    /// Pass and Bounce raise the pitch and lower the slap.
    /// </summary>
    public static SoundClip Kick { get; } = Effect("kick", 0.35f, 0.85f, () => Strike(pitch: 78, slap: 1.6f));
    public static SoundClip Pass { get; } = Effect("pass", 0.3f, 0.6f, () => Strike(pitch: 112, slap: 0.9f));
    public static SoundClip Bounce { get; } = Effect("bounce", 0.25f, 0.6f, () => Strike(pitch: 135, slap: 0.3f));
    public static SoundClip Footstep { get; } = Effect("footstep", 0.15f, 0.3f, () => Thump(140, 70, 0.02f).Plus(Burst(2600, 0.02f)));

    /// <summary>The ball meeting gloves.</summary>
    public static SoundClip Save { get; } = Effect("save", 0.3f, 0.75f, () =>
        Thump(260, 120, 0.035f).Plus(Burst(950, 0.03f), 3).Plus(Burst(2400, 0.012f, seed: 2), 1.5f));

    /// <summary>
    /// The partials at 392 and 397 Hz beat against each other five times a second.
    /// </summary>
    public static SoundClip Post { get; } = Effect("post", 1.2f, 0.8f, () =>
        Ring(1.2f, (392, 1, 0.22f), (397, 0.5f, 0.26f), (1081, 0.7f, 0.16f), (2118, 0.45f, 0.09f), (3501, 0.3f, 0.05f))
            .Plus(Strike(pitch: 120, slap: 2), 1.2f));

    /// <summary>
    /// The band sinks from 3400 to 1580 Hz over the 0.7 s, while the gain flutters between 0.4 and
    /// 1 about 21 times a second.
    /// </summary>
    public static SoundClip Net { get; } = Effect("net", 0.7f, 0.55f, () =>
        Noise(0.7f).BandPass(time => 3400 - 2600 * time, 0.9f).Gain(time => 0.7f + 0.3f * MathF.Sin(130 * time)).Decay(0.15f)
            .Fade(0.015f, 0.1f).Plus(Thump(120, 65, 0.06f), 0.35f));

    /// <summary>The ball against an advertising board or a wall.</summary>
    public static SoundClip Board { get; } = Effect("board", 0.45f, 0.7f, () =>
        Ring(0.45f, (96, 1, 0.08f), (171, 0.7f, 0.06f), (305, 0.5f, 0.04f)).Plus(Burst(700, 0.035f), 3));

    /// <summary>A sliding tackle.</summary>
    public static SoundClip Skid { get; } = Effect("skid", 0.6f, 0.45f, () =>
        Noise(0.6f).BandPass(time => 2300 - 2500 * time, 0.8f).Fade(0.04f, 0.45f).Plus(Thump(110, 60, 0.04f), 0.3f));

    /// <summary>A body landing on the grass.</summary>
    public static SoundClip Fall { get; } = Effect("fall", 0.5f, 0.65f, () =>
        Thump(105, 52, 0.07f).Plus(Thump(130, 66, 0.04f), 0.5f, at: 0.09f).Plus(Burst(1300, 0.07f, 0.6f), 0.6f));

    /// <summary>A cone or a block knocked over.</summary>
    public static SoundClip Knock { get; } = Effect("knock", 0.4f, 0.6f, () => Clack(1).Plus(Clack(1.2f), 0.5f, 0.12f).Plus(Clack(0.9f), 0.3f, 0.2f));

    /// <summary>A target or an obstacle breaking.</summary>
    public static SoundClip Smash { get; } = Effect("smash", 0.8f, 0.75f, () =>
    {
        var random = new RandomSource(5);
        // Fourteen clacks follow 0.03 s apart, each up to 0.03 s late. The last has a gain of 0.5
        // - 13 * 0.03 = 0.11; past seventeen pieces the gain would turn negative.
        return Enumerable.Range(0, 14).Aggregate(Thump(190, 80, 0.05f).Plus(Burst(3000, 0.07f, 0.6f), 2), (sum, piece) =>
            sum.Plus(Clack(random.Range(1.5f, 5f)), 0.5f - piece * 0.03f, piece * 0.03f + random.Range(0, 0.03f)));
    });

    /// <summary>
    /// The band rises from 450 to 2750 Hz at 0.25 s and has sunk to about 1160 Hz when the sound
    /// ends.
    /// </summary>
    public static SoundClip Whoosh { get; } = Effect("whoosh", 0.45f, 0.45f, () =>
        Noise(0.45f).BandPass(time => 450 + 2300 * float.SinPi(time / 0.5f), 2).Fade(0.16f, 0.28f));

    public static SoundClip Whistle { get; } = Effect("whistle", 0.6f, 0.45f, () => Blast(0.55f));

    /// <summary>Short, short, long.</summary>
    public static SoundClip FinalWhistle { get; } = Effect("final-whistle", 2, 0.45f, () =>
        Blast(0.28f).Plus(Blast(0.28f), at: 0.42f).Plus(Blast(1.05f), at: 0.86f));

    /// <summary>
    /// Looped folds the extra half second of noise over the start to hide the seam. The two sides
    /// use different seeds, so that they are separate noises and sound wide.
    /// </summary>
    public static SoundClip RainLoop { get; } = Stereo("rain-loop", 5, 0.25f, mix =>
    {
        mix.Add(Noise(5.5f, seed: 1).BandPass(_ => 4200, 0.5f).Looped(5), pan: -0.8f);
        mix.Add(Noise(5.5f, seed: 2).BandPass(_ => 3300, 0.5f).Looped(5), pan: 0.8f);
    }, loops: true);

    /// <summary>The air in the ball, the ring of its skin and the slap of the boot.</summary>
    static float[] Strike(float pitch, float slap) =>
        Thump(pitch * 2.8f, pitch, 0.045f).Plus(Ring(0.2f, (pitch * 5.3f, 0.2f, 0.03f), (pitch * 9.1f, 0.1f, 0.02f))).Plus(Burst(1500, 0.012f), slap * 2);

    static float[] Clack(float height) => Ring(0.15f, (420 * height, 1, 0.025f), (1010 * height, 0.6f, 0.015f)).Plus(Burst(2200, 0.006f));

    /// <summary>The pea rattling in the whistle makes both pitch and loudness flutter.</summary>
    static float[] Blast(float seconds) =>
        Sine(seconds, time => 2750 + 130 * MathF.Sin(245 * time) - 400 * MathF.Exp(-time / 0.02f))
            .Plus(Noise(seconds).BandPass(_ => 2900, 4), 0.7f)
            .Gain(time => 0.75f + 0.25f * MathF.Sin(245 * time)).Fade(0.015f, 0.06f);
}
