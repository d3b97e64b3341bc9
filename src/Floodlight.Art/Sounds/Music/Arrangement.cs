using Floodlight.Art.Sounds.Synthesis;

namespace Floodlight.Art.Sounds.Music;

/// <summary>
/// Lays the parts of a tune over its chords. A pattern has a character for each sixteenth of a bar and repeats: '.' is a
/// rest, '-' holds the note before, and spaces only help the eye.
/// </summary>
/// <param name="chords">The MIDI notes of each bar's chord, root first.</param>
sealed class Arrangement(StereoMix mix, float beatsAMinute, int[][] chords)
{
    const int StepsABar = 16;

    /// <summary>The D major scale from the D above middle C, for the digits 1 to 9; 0 is the B below.</summary>
    static readonly int[] Scale = [59, 62, 64, 66, 67, 69, 71, 73, 74, 76];

    readonly float step = 60 / beatsAMinute / 4;
    readonly Dictionary<(Instrument, int, int), float[]> played = [];

    public delegate float[] Instrument(int note, float seconds);

    public static float Seconds(float beatsAMinute, int bars) => bars * 4 * 60 / beatsAMinute;

    /// <summary>'X' is an accent and 'x' a light stroke.</summary>
    public void Drum(float[] drum, string pattern, float gain, float pan = 0, Range? bars = null)
    {
        foreach (var (at, symbol, _) in Strokes(pattern, bars)) mix.Add(drum, at * step, symbol == 'X' ? gain : gain / 2, pan);
    }

    /// <summary>A digit picks a note of the bar's chord, going up by octaves past its last; 'x' plays them all.</summary>
    public void Harmony(Instrument instrument, string pattern, int octave, float gain, float pan = 0, Range? bars = null)
    {
        foreach (var (at, symbol, length) in Strokes(pattern, bars))
        {
            var chord = chords[at / StepsABar];
            var (lift, index) = Math.DivRem(symbol - '1', chord.Length);
            foreach (var note in symbol == 'x' ? chord : [chord[index] + 12 * lift])
                mix.Add(Play(instrument, note + 12 * octave, length), at * step, gain, pan);
        }
    }

    /// <summary>A digit is a degree of the scale.</summary>
    public void Melody(Instrument instrument, string pattern, int octave, float gain, Range bars)
    {
        foreach (var (at, symbol, length) in Strokes(pattern, bars))
        {
            var note = Play(instrument, Scale[symbol - '0'] + 12 * octave, length);
            mix.Add(note, at * step, gain, -0.1f);
            mix.Add(note, (at + 3) * step, gain / 4, 0.7f);
        }
    }

    float[] Play(Instrument instrument, int note, int steps) => played.TryGetValue((instrument, note, steps), out var sound)
        ? sound
        : played[(instrument, note, steps)] = instrument(note, steps * step * 0.92f);

    IEnumerable<(int At, char Symbol, int Length)> Strokes(string pattern, Range? bars)
    {
        pattern = pattern.Replace(" ", "");
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(chords.Length);
        for (var i = 0; i < count * StepsABar; i++)
        {
            var rest = pattern[(i % pattern.Length)..];
            if (rest[0] is not ('.' or '-')) yield return (first * StepsABar + i, rest[0], rest.Length - rest[1..].TrimStart('-').Length);
        }
    }
}
