using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Rehearsal.Driving;

/// <summary>The perspective of the main view, as the picture shows it: where things appear, and what lies behind a point.</summary>
sealed class View(Camera camera)
{
    public Vector2? ToScreen(Vector3 point) => camera.WorldToScreen(point) is { Z: > 0 } onScreen ? onScreen.AsVector2() : null;

    public Ray RayThrough(Vector2 point) => camera.RayThrough(point);

    /// <summary>The outline on the screen of a box in the world; none when it is behind the eye or out of the picture.</summary>
    public Rect? Outline(Bounds box, Vector2 screen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Centre + box.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2f - 1);
            var onScreen = camera.WorldToScreen(point);
            if (onScreen.Z <= 0) continue;
            (min, max) = (Vector2.Min(min, onScreen.AsVector2()), Vector2.Max(max, onScreen.AsVector2()));
        }

        if (min.X > max.X) return null;
        var outline = Rect.Between(min, max);
        return outline.Overlaps(new Rect(0, 0, screen.X, screen.Y)) ? outline : null;
    }
}
