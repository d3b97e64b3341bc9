/*
 * Keeps four side distances and shrinks a rectangle by them; negative distances grow it.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Layout;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Edges All(float distance) => new(distance, distance, distance, distance);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y counts upwards, so the lower edge moves by Bottom and Top only shortens the height.
    /// </summary>
    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
