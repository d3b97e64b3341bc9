using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Layout;

/// <summary>Where a box is on the screen and how it shows, after layout, its object's pose and all effects.</summary>
/// <param name="ToScreen">From the box's own units, counted from its bottom left, to pixels from the window's.</param>
/// <param name="Clip">The pixels that it may show in.</param>
/// <param name="Shine">Light added to its colours; negative darkens.</param>
/// <param name="Inert">Fingers do nothing on it.</param>
public readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Size, Rect Clip, float Alpha, float Shine, bool Inert)
{
    public Vector2 Centre => Vector2.Transform(Size / 2, ToScreen);

    /// <summary>The upright rectangle around it, in pixels.</summary>
    public Rect Bounds
    {
        get
        {
            var reach = (Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Size.X
                + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Size.Y) / 2;
            return Rect.Between(Centre - reach, Centre + reach);
        }
    }

    /// <summary>A screen point in the box's own units; not a number while the box is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    public bool Contains(Vector2 screenPoint, float slack = 0) =>
        Clip.Contains(screenPoint) && Edges.All(-slack).Inside(new(0, 0, Size.X, Size.Y)).Contains(ToLocal(screenPoint));
}
