using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Visuals;

/// <summary>What a box shows beneath its children: an image or a text. An object has one at most.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The size that it wants in a given width, where the box's children want <paramref name="children"/>.</summary>
    internal abstract Vector2 Measure(float room, Vector2 children);
}
