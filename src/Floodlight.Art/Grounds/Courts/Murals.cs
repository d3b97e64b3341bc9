using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Courts;

/// <summary>Two strips of spray-painted words on a clear ground, which tile along a wall.</summary>
static class Murals
{
    const int Height = 256, PieceWidth = 3 * Height;

    /// <summary>The words of a strip; a wall shows whole words only.</summary>
    public const int Pieces = 3;

    const float LetterSize = 168;

    /// <summary>The share of its piece that a word spans, pen to pen.</summary>
    const float WordShare = 0.72f;

    /// <summary>How far the pen moves on for each letter, in shares of the letter's width, so that letters overlap.</summary>
    const float Overlap = 0.88f;

    /// <summary>The same for a blank, which is widened so that words stay apart.</summary>
    const float Blank = 1.6f;

    static readonly Color Outline = Color.Hex(0x14122A);

    public static Texture[] Strips { get; } =
    [
        Strip(1, ("GOLAZO", 0xFFE23C, 0xFF5A1E, 0x7A3CD8), ("NUTMEG", 0x7CFFE8, 0x1E8CFF, 0xF0388C),
            ("FUTSAL", 0xFFFFFF, 0x8CF03C, 0x1668D8)),
        Strip(2, ("TOP BINS", 0xFFB4E4, 0xF0288C, 0x14B4C8), ("SKILLS", 0xE4FF5A, 0x22C864, 0xFF6A1A),
            ("STREET", 0xFFFFFF, 0xFFB42E, 0xD22630)),
    ];

    static Texture Strip(int seed, params (string Word, int Top, int Bottom, int Splash)[] pieces) =>
        Painter.Paint(PieceWidth * Pieces, Height, canvas =>
        {
            var dice = new RandomSource(seed);
            foreach (var (word, top, bottom, splash) in pieces)
            {
                Splash(canvas, Color.Hex(splash), dice);
                Letter(canvas, word, Painter.Gradient(new(0, -45), new(0, 50), Color.Hex(top), Color.Hex(bottom)), dice);
                canvas.Translate(PieceWidth, 0);
            }
        }, repeats: true);

    static void Splash(SKCanvas canvas, Color color, RandomSource dice)
    {
        for (var x = 130f; x < PieceWidth - 110; x += 42)
        {
            canvas.DrawCircle(x, Height / 2 + dice.Range(-24f, 16f), dice.Range(58f, 92f), Painter.Fill(color));
            canvas.DrawLine(x, Height / 2, x, Height - dice.Range(8f, 60f), Painter.Stroke(color, dice.Range(4f, 9f)));
        }

        for (var drop = 0; drop < 40; drop++)
            canvas.DrawCircle(dice.Range(20f, PieceWidth - 20), dice.Range(14f, Height - 14), dice.Range(2f, 8f),
                Painter.Fill(color.Lighter(0.3f)));
    }

    /// <summary>
    /// Each letter leans its own way and overlaps the one after it. The word is set by its letters' own widths and stretched
    /// or squeezed to a fixed share of its piece, so that it keeps clear of the words beside it.
    /// </summary>
    static void Letter(SKCanvas canvas, string word, SKPaint fill, RandomSource dice)
    {
        using var font = new SKFont(Typefaces.Heading, LetterSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var shaped = font.Shape(word);
        var stops = new float[word.Length + 1];
        for (var i = 0; i < word.Length; i++)
        {
            var advance = (i + 1 < word.Length ? shaped.Points[i + 1].X : shaped.Width) - shaped.Points[i].X;
            stops[i + 1] = stops[i] + advance * (word[i] == ' ' ? Blank : Overlap);
        }
        var stretch = PieceWidth * WordShare / stops[^1];
        var start = (PieceWidth - stops[^1] * stretch) / 2;
        for (var i = word.Length - 1; i >= 0; i--)
        {
            var middle = start + (stops[i] + stops[i + 1]) / 2 * stretch;
            var (letter, size) = (word[i..(i + 1)], LetterSize * dice.Range(0.9f, 1.1f));
            canvas.Save();
            canvas.Translate(middle, Height / 2 + dice.Range(-14f, 6f));
            canvas.RotateDegrees(dice.Range(-11f, 7f));
            canvas.Scale(stretch, 1);
            canvas.Write(letter, new(5, 7), size, Typefaces.Heading, Painter.Stroke(Outline, 20));
            canvas.Write(letter, default, size, Typefaces.Heading, Painter.Stroke(Outline, 16));
            canvas.Write(letter, default, size, Typefaces.Heading, fill);
            canvas.Restore();
        }
    }
}
