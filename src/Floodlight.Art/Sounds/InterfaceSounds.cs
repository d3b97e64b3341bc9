/*
 * Composes the cues of the interface from shared instruments and signal helpers. Effects are built
 * from a function that returns samples, for which Chime strings bells one after another. Win and
 * Lose fill a stereo mix instead, through Fanfare. The first number after a cue's name is its
 * length in seconds, so adding notes or widening gaps may call for a longer one.
 */
using Floodlight.Art.Sounds.Music;
using Floodlight.Art.Sounds.Synthesis;
using Floodlight.Platform.Audio;
using static Floodlight.Art.Sounds.Synthesis.Mastering;
using static Floodlight.Art.Sounds.Synthesis.Signal;

namespace Floodlight.Art.Sounds;

/// <summary>Clicks, cues and jingles, in the key of the themes. Notes are MIDI numbers.</summary>
public static class InterfaceSounds
{
    public static SoundClip Click { get; } = Effect("click", 0.12f, 0.4f, () => Thump(1500, 880, 0.016f).Plus(Burst(4000, 0.003f)));
    public static SoundClip Back { get; } = Effect("back", 0.25f, 0.35f, () => Chime(0.06f, 0.03f, 76, 69));
    public static SoundClip Select { get; } = Effect("select", 0.3f, 0.35f, () => Chime(0.05f, 0.04f, 81, 86));
    public static SoundClip Tick { get; } = Effect("tick", 0.06f, 0.3f, () => Ring(0.06f, (1900, 1, 0.006f), (3100, 0.5f, 0.004f)));
    public static SoundClip Coin { get; } = Effect("coin", 0.6f, 0.4f, () => Chime(0.07f, 0.11f, 88, 93));

    /// <summary>A gate, a line or a pickup reached.</summary>
    public static SoundClip Checkpoint { get; } = Effect("checkpoint", 0.7f, 0.45f, () => Chime(0.06f, 0.12f, 74, 78, 81));

    /// <summary>An unlock, a prize, an opponent found.</summary>
    public static SoundClip Reward { get; } = Effect("reward", 1.4f, 0.5f, () => Chime(0.07f, 0.22f, 74, 78, 81, 86, 90, 93));

    /// <summary>
    /// The second, lower note starts at 0.13, just after the first ends, and stops at 0.31, inside
    /// the 0.35 seconds.
    /// </summary>
    public static SoundClip Refusal { get; } = Effect("refusal", 0.35f, 0.35f, () =>
        Instruments.Bass(50, 0.1f).Plus(Instruments.Bass(46, 0.18f), at: 0.13f));

    /// <summary>
    /// The pitch climbs from 180 to 684 hertz over 0.6 seconds while the band rises from 500 to
    /// 3500, so the noise sweeps up too.
    /// </summary>
    public static SoundClip Boost { get; } = Effect("boost", 0.6f, 0.45f, () =>
        Saw(0.6f, time => 180 + 1400 * time * time).Plus(Noise(0.6f)).BandPass(time => 500 + 5000 * time, 2).Fade(0.05f, 0.3f));

    /// <summary>A sonar ping while an opponent is sought.</summary>
    public static SoundClip Searching { get; } = Effect("searching", 3, 0.3f, () => Chime(0.25f, 0.07f, 74, 81, 78, 81, 74, 81, 78, 81, 76, 83, 81));

    /// <summary>The pointer of a prize wheel that slows down.</summary>
    public static SoundClip WheelSpin { get; } = Effect("wheel-spin", 4, 0.35f, () => Enumerable.Range(0, 48).Aggregate(
        Silence(4), (sum, peg) => sum.Plus(Burst(2100, 0.006f, 5), at: 4.3f * (1 - MathF.Sqrt(1 - peg / 48f)))));

    /// <summary>
    /// The lowest notes of the last three chords, 55, 57 and 50, are G, A and D, a cadence that
    /// closes in D major. The last chord ends at 2.38 seconds, which leaves the rest for the
    /// reverberation.
    /// </summary>
    public static SoundClip Win { get; } = Stereo("win", 3, 0.7f, mix => Fanfare(mix,
        (0, 0.13f, [62, 69]), (0.16f, 0.13f, [66, 74]), (0.32f, 0.13f, [69, 78]), (0.48f, 0.36f, [55, 71, 74, 79]),
        (0.96f, 0.2f, [57, 73, 76, 81]), (1.28f, 1.1f, [50, 62, 74, 78, 81, 86])));

    /// <summary>
    /// The lowest notes fall from 55 through 54 to 47, ending on B minor, the relative minor of the
    /// key in which Win ends.
    /// </summary>
    public static SoundClip Lose { get; } = Stereo("lose", 2.4f, 0.5f, mix => Fanfare(mix,
        (0, 0.3f, [55, 67, 71]), (0.38f, 0.3f, [54, 66, 70]), (0.76f, 1, [47, 59, 62, 66])));

    /// <summary>
    /// Note n starts at n * gap and rings on over the next ones. The sum starts empty and grows as
    /// notes are added.
    /// </summary>
    static float[] Chime(float gap, float decay, params int[] notes) =>
        notes.Index().Aggregate(Silence(0), (sum, note) => sum.Plus(Instruments.Bell(note.Item, decay), at: note.Index * gap));

    static void Fanfare(StereoMix mix, params (float At, float Seconds, int[] Notes)[] chords)
    {
        foreach (var (at, seconds, notes) in chords)
        {
            mix.Add(Instruments.BassDrum, at, 0.9f);
            // Low notes sit to the left and high ones to the right: 50 is panned to -0.67 and 86
            // to 0.53. Notes from 40 to 100 stay within -1 to 1.
            foreach (var note in notes) mix.Add(Instruments.Brass(note, seconds), at, 0.4f, pan: (note - 70) / 30f);
        }

        mix.Reverberate(0.2f);
    }
}
