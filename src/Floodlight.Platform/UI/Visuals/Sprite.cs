using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>A picture for the interface: a texture, or a drawing that is painted afresh for each size and so stays sharp.</summary>
public sealed class Sprite
{
    readonly Func<int, int, Texture>? paint;

    /// <param name="size">Its natural size in canvas units.</param>
    /// <param name="paint">Paints it at a width and height in pixels.</param>
    public Sprite(string name, Vector2 size, Func<int, int, Texture> paint) => (Name, Size, this.paint) = (name, size, paint);

    public Sprite(Texture texture, string name = "") => (Name, Size, Texture) = (name, new(texture.Width, texture.Height), texture);

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The texture that it shows, unless it is a drawing. A camera's render target works too.</summary>
    public Texture? Texture { get; }

    /// <summary>The rim that keeps its size while the middle stretches.</summary>
    public Edges Border { get; init; }

    /// <summary>How much of that rim hangs outside the box, as a shadow or glow does.</summary>
    public float Overhang { get; init; }

    public bool IsSliced => Border != default;

    public static implicit operator Sprite(Texture texture) => new(texture);

    public Texture At(int width, int height) => Texture ?? paint!(width, height);

    /// <summary>The same picture under a name that rules look for.</summary>
    public Sprite Named(string name) =>
        paint is null ? new(Texture!, name) : new(name, Size, paint) { Border = Border, Overhang = Overhang };
}
