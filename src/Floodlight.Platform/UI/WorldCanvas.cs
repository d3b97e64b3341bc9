using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI;

/// <summary>
/// A canvas that floats at its object's place in the main camera's view, upright and the same size at any distance.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => Order = -1;

    internal override (Matrix3x2 ToScreen, Vector2 Size)? Locate(Vector2 window, float scale)
    {
        if (Camera.Main?.DrawnToScreen(Object.DrawnPosition) is not { Z: > 0 } point)
            return null;
        var size = BoxLayout.Measure(Box, float.PositiveInfinity);
        var corner = new Vector2(point.X, point.Y) + (Box.Offset - size * Box.Pivot) * scale;
        return (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner), size);
    }
}
