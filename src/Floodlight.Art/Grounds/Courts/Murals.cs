using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Courts;

/// <summary>Two strips of spray-painted words on a clear ground, which tile along a wall.</summary>
static class Murals
{
    const int Height = 256, PieceWidth = 3 * Height;

    static readonly Color Outline = Color.Hex(0x14122A);

    public static Texture[] Strips { get; } =
    [
        Strip(1, ("GOLAZO", 0xFFE23C, 0xFF5A1E, 0x7A3CD8), ("NUTMEG", 0x7CFFE8, 0x1E8CFF, 0xF0388C),
            ("FUTSAL", 0xFFFFFF, 0x8CF03C, 0x1668D8)),
        Strip(2, ("TOP BINS", 0xFFB4E4, 0xF0288C, 0x14B4C8), ("SKILLS", 0xE4FF5A, 0x22C864, 0xFF6A1A),
            ("STREET", 0xFFFFFF, 0xFFB42E, 0xD22630)),
    ];

    static Texture Strip(int seed, params (string Word, int Top, int Bottom, int Splash)[] pieces) =>
        Painter.Paint(PieceWidth * pieces.Length, Height, canvas =>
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

    /// <summary>Each letter leans its own way, and overlaps the one after it.</summary>
    static void Letter(SKCanvas canvas, string word, SKPaint fill, RandomSource dice)
    {
        var advance = PieceWidth * 0.72f / word.Length;
        for (var i = word.Length - 1; i >= 0; i--)
        {
            var (letter, size) = (word[i..(i + 1)], dice.Range(150f, 185f));
            canvas.Save();
            canvas.Translate(PieceWidth / 2 + (i - (word.Length - 1) / 2f) * advance, Height / 2 + dice.Range(-14f, 6f));
            canvas.RotateDegrees(dice.Range(-11f, 7f));
            canvas.Scale(advance / 76, 1);
            canvas.Write(letter, new(5, 7), size, Typefaces.Heading, Painter.Stroke(Outline, 20));
            canvas.Write(letter, default, size, Typefaces.Heading, Painter.Stroke(Outline, 16));
            canvas.Write(letter, default, size, Typefaces.Heading, fill);
            canvas.Restore();
        }
    }
}
