/*
 * Composes two looping stereo clips from step patterns laid over a list of chords. Compose sizes
 * the clip from the tempo and the number of chords, one a bar, lets the theme's callback write its
 * parts into the mix through an Arrangement, then adds reverberation. Mastering scales the result
 * to the chosen peak at the end, so the gains of the parts set their balance and not the final
 * loudness.
 */
using Floodlight.Art.Sounds.Synthesis;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Input;
using static Floodlight.Art.Sounds.Music.Instruments;

namespace Floodlight.Art.Sounds.Music;

/// <summary>The game's music: two loops of sixteen bars.</summary>
public static class Themes
{
    /// <summary>
    /// Chords as MIDI note numbers, shared by both themes, so they must not be altered. Static
    /// initializers run from top to bottom: placed below the two loops, these would still be null
    /// when the chord lists are made.
    /// </summary>
    static readonly int[] D = [50, 57, 66], A = [45, 57, 61, 64], Bm = [47, 59, 62, 66], G = [43, 59, 62, 67], Em = [52, 59, 67];

    /// <summary>An anthem in D major: a plucked verse, then a brass chorus.</summary>
    public static SoundClip MenuLoop { get; } = Compose("menu-theme-loop", 120, 0.75f, [Bm, G, D, A, Bm, G, Em, A, D, A, Bm, G, D, A, G, A], tune =>
    {
        tune.Drum(BassDrum, "X... X... X... X...", 0.85f);
        tune.Drum(Snare, ".... X... .... X...", 0.6f, bars: 4..);
        tune.Drum(Snare, "x.x. x.x. xxxx XXXX", 0.45f, bars: 7..8);
        tune.Drum(HiHat, "..X. ..X. ..X. .xXx", 0.35f, pan: 0.35f);
        tune.Drum(Cymbal, "X... .... .... ....", 0.4f, pan: -0.3f, bars: 8..9);
        tune.Harmony(Bass, "1-.1 ..1- ..1- 1.1-", octave: -1, 0.42f);
        tune.Harmony(Pad, "x--- ---- ---- ----", octave: 0, 0.06f);
        tune.Harmony(Pluck, "2.3. 42.3 .4.2 3.4.", octave: 0, 0.13f, pan: -0.5f);
        // The two halves join into 32 groups of four steps, which is sixteen steps for each of the
        // eight bars of the verse.
        tune.Melody(Pluck, "3-.3 -.5- 6--- .... 6-.6 -.5- 4--- 2--- 3-.3 -.5- 8--- 6-5- 5--- ---- .... ...."
            + "3-.3 -.5- 6--- .... 8-.8 -.6- 4--- 6--- 9-.9 -.8- 6--- 4--- 5--- 6--- 7--- 9---", octave: 1, 0.17f, bars: ..8);
        tune.Melody(Brass, "8--- --5- 5--- 8-9- 9--- --7- 5--- .... 6--- --8- 8--- 7-6- 6--- --4- 4--- 5-6-"
            + "8--- --5- 5--- 8-9- 9--- --7- 5--- 7-9- 8--- --6- 8--- 9-8- 7--- ---- 5--- ....", octave: 0, 0.2f, bars: 8..);
    });

    /// <summary>A sparse groove in B minor that leaves room for the crowd and the ball.</summary>
    public static SoundClip PlayLoop { get; } = Compose("play-theme-loop", 128, 0.5f, [Bm, Bm, G, A, Bm, Bm, G, A, Em, Em, G, A, Bm, D, G, A], tune =>
    {
        tune.Drum(BassDrum, "X..x X... X..x X...", 0.85f);
        tune.Drum(Snare, "...X ..X. ...X ..X. ...X ..X. ...X .xXx", 0.35f, pan: -0.15f);
        tune.Drum(HiHat, "x.Xx x.Xx x.Xx x.Xx", 0.25f, pan: 0.4f);
        tune.Harmony(Bass, "1-.1 -.1. 1-.1 -.11", octave: -1, 0.4f);
        tune.Harmony(Pluck, "..x. ..x. ..x. .x..", octave: 0, 0.08f, pan: -0.45f);
        tune.Harmony(Pad, "x--- ---- ---- ----", octave: 0, 0.05f, bars: 8..);
        tune.Melody(Pluck, "6-.6 -.8- 6-.. 3... .... .... 3.5. 6.5. 4-.4 -.6- 4-.. 1... 2-.2 -.3- 5--- ....", octave: 1, 0.13f, bars: 4..8);
        tune.Melody(Pluck, "6-.6 -.8- 9-.. 8... 8-.8 -.5- 3--- .... 4-.4 -.6- 8-.. 6... 7-.7 -.5- 2--- ....", octave: 1, 0.13f, bars: 12..);
    });

    static SoundClip Compose(string name, float beatsAMinute, float peak, int[][] chords, Action<Arrangement> arrange) =>
        Mastering.Stereo(name, Arrangement.Seconds(beatsAMinute, chords.Length), peak, mix =>
        {
            // The parts go in first because Reverberate echoes a copy of the mix as it stands when
            // called; notes added later would stay dry.
            arrange(new Arrangement(mix, beatsAMinute, chords));
            mix.Reverberate(0.07f);
        }, loops: true);
}
