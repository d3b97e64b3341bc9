using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Desktop.Interface;

/// <summary>How the triangles of one graphic are drawn.</summary>
/// <param name="ToScreen">From the pixels that its shapes are given in to the window's.</param>
readonly record struct Brush(Matrix3x2 ToScreen, Rect Clip, Color Color, float Shine)
{
    /// <summary>With none, the colour is plain.</summary>
    public Patch? Patch { get; init; }

    /// <summary>The rectangle whose corners are cut round, when there is a radius.</summary>
    public Rect Outline { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>
    /// A brush for shapes in pixels from a box's bottom left. A box that is neither turned nor scaled sits on whole pixels.
    /// </summary>
    public static Brush For(in Placement placed, float scale, Color color)
    {
        var toScreen = Matrix3x2.CreateScale(1 / scale) * placed.ToScreen;
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) < 1e-4f)
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation));
        return new(toScreen, placed.Clip, color.WithAlpha(color.A * placed.Alpha), placed.Shine);
    }
}
