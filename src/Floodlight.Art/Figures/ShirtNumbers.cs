using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>Numbers for the overlay of a kit material. They are outlined, so that they read on any shirt.</summary>
public static class ShirtNumbers
{
    const int Size = 128;

    static readonly Color Ink = Color.Hex(0x121A33);
    static readonly Memo<(int Number, bool Dark), Texture> Painted = new(key => Paint(key.Number, key.Dark));

    public static Texture Of(int number, bool dark = false) => Painted[(number, dark)];

    static Texture Paint(int number, bool dark) => Painter.Paint(Size, Size, canvas =>
    {
        foreach (var paint in new[] { Painter.Stroke(dark ? Color.White : Ink, 7), Painter.Fill(dark ? Ink : Color.White) })
            canvas.Write($"{number}", new(Size / 2), Size * 1.05f, Typefaces.Condensed, paint, maxWidth: Size * 0.86f);
    });
}
