using System.Numerics;
using Floodlight.Platform.Maths;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Interface;

/// <summary>A picture ready to draw: a part of a texture, or of the atlas when there is none. Its size is in pixels.</summary>
/// <param name="Uv">Counts from the top left.</param>
readonly record struct Patch(Texture? Texture, Rect Uv, Vector2 Size)
{
    /// <summary>The texture coordinates of a point given in shares of the patch, from its bottom left.</summary>
    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * new Vector2(share.X, 1 - share.Y);
}
