using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Graphics;

/// <summary>How a surface looks. Play may change a material, so each scene makes its own.</summary>
public sealed class Material
{
    public Material() { }

    public Material(Color color) => Color = color;

    public Material(Texture texture) => Texture = texture;

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>A second picture laid over the first and untouched by <see cref="Color"/>, such as a shirt number.</summary>
    public Texture? Overlay { get; set; }

    /// <summary>The texture coordinates that the overlay covers.</summary>
    public Rect OverlayArea { get; set; } = new(0, 0, 1, 1);

    public Blend Blend { get; set; }
    public Shading Shading { get; set; }

    /// <summary>The settings of the special kinds of <see cref="Shading"/>.</summary>
    public Vector4 Pattern { get; set; }

    /// <summary>From 0 (matt) to 1 (polished).</summary>
    public float Gloss { get; set; }

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool TwoSided { get; set; }

    /// <summary>Drawn over everything else in the scene, like a marker.</summary>
    public bool OnTop { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsSeeThrough => Blend >= Blend.Transparent || Color.A < 1 || OnTop;

    public static Material Unlit(Color color, Texture? texture = null, Blend blend = Blend.Opaque) =>
        new(color) { Texture = texture, Shading = Shading.Unlit, Blend = blend };

    public Material Copy() => (Material)MemberwiseClone();
}
