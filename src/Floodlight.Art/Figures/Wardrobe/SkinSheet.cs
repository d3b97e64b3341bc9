using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Figures.Wardrobe;

/// <summary>
/// Where the face, plain skin and boots lie on a skin's texture. It holds the right half of the face, which is mirrored.
/// </summary>
static class SkinSheet
{
    const int Size = 256;

    /// <summary>The centimetres of the head that the face covers, seen straight on; the rest wraps round the side.</summary>
    const float FaceWidth = 11.5f, FaceTop = 6, FaceHeight = 18.5f, FaceShare = 0.66f;

    public static readonly Vector2 Plain = new(0.83f, 0.2f);
    public static readonly Rect Boot = new(0.72f, 0.46f, 0.26f, 0.52f);

    static readonly (int Upper, int Flash, int Sole)[] Boots =
    [
        (0x1A1B20, 0xF4F4F4, 0xE8E8E8), (0xF5F5F5, 0xD9A520, 0x2A2A30), (0xFF5A1F, 0x16161C, 0x16161C),
        (0xE4FF2E, 0x16161C, 0x2A2A30), (0x21C8FF, 0xFFFFFF, 0x14306A), (0xFF3D9A, 0xFFFFFF, 0x2A2A30),
        (0xE01E2E, 0xFFFFFF, 0xF0F0F0), (0x1A1B20, 0xFF8A1F, 0xFF8A1F),
    ];

    static readonly Memo<(Face Face, int Boots), Texture> Painted = new(key => Paint(key.Face, Boots[key.Boots]));

    public static Vector2 OnFace(Vector3 point, bool behind)
    {
        var across = behind ? FaceWidth - 0.6f : MathF.Abs(point.X) + 2.4f * Scalar.SmoothStep(4.5f, -1, point.Z);
        return new(across / FaceWidth * FaceShare, Scalar.Clamp01((FaceTop - point.Y) / FaceHeight));
    }

    public static Texture Of(Face face, int boots) => Painted[(face, Math.Abs(boots % Boots.Length))];

    static Texture Paint(Face face, (int Upper, int Flash, int Sole) boot) => Painter.Paint(Size, Size, canvas =>
    {
        canvas.Clear(face.Skin.Skia);
        canvas.Scale(Size);
        KitSheet.Area(canvas, Boot, Color.Hex(boot.Upper), () => PaintBoot(canvas, Color.Hex(boot.Flash), Color.Hex(boot.Sole)));
        canvas.Scale(FaceShare / FaceWidth, -1 / FaceHeight);
        canvas.Translate(0, -FaceTop);
        FacePainter.Paint(canvas, face);
    });

    /// <summary>Across: the outside, the laces, the inside and the sole. Down: from heel to toe.</summary>
    static void PaintBoot(SKCanvas canvas, Color flash, Color sole)
    {
        const string Flashes = "M.1 .1L.13 .3L-.04 .74L-.04 .5z M.4 .1L.37 .3L.54 .74L.54 .5z M.96 .5L1.1 .3L1.1 .5L.96 .74z";
        canvas.DrawPath(SKPath.ParseSvgPathData(Flashes), Painter.Fill(flash));
        canvas.DrawRect(0.6f, -1, 0.3f, 3, Painter.Fill(sole));
        for (var y = 0.44f; y < 0.7f; y += 0.06f) canvas.DrawRect(0.2f, y, 0.1f, 0.022f, Painter.Fill(flash));
    }
}
