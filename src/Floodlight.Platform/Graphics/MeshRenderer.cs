using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }
    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    /// <summary>Off for large scenery, which is then lit at its vertices: much cheaper.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Drawn somewhat larger than life where it would fill less than this share of the picture's height.</summary>
    public float LeastScreenShare { get; set; }

    /// <summary>Says from which places, in its own space, a camera leaves it out: for scenery that would block the view.</summary>
    public Predicate<Vector3>? HiddenFrom { get; set; }

    /// <summary>How a <see cref="Shading.Net"/> surface is pushed out of shape.</summary>
    public Dent Dent { get; set; }

    /// <summary>The box that it fills in the world.</summary>
    public virtual Bounds Bounds => (Mesh?.Data.Bounds ?? default).Transformed(Object.WorldMatrix);
}
