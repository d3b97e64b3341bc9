using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Desktop.Rendering;

/// <summary>What one camera sees, in the order of drawing, and what casts a shadow into its view.</summary>
sealed class DrawList(Skeletons skeletons)
{
    /// <summary>At fewer pixels to the metre, a mesh gives way to its far twin.</summary>
    const float FarScale = 75;

    /// <summary>Metres from the camera.</summary>
    const float ShadowRange = 85;

    const float MostGrowth = 1.9f;

    readonly List<DrawItem> visible = [], casters = [];
    readonly List<(int Stage, float Distance, int Index)> order = [];

    public ReadOnlySpan<DrawItem> Visible => CollectionsMarshal.AsSpan(visible);
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(Display display, in ViewPoint view, Lighting lighting)
    {
        Clear();
        var toLight = lighting.Key is { CastsShadows: true } ? lighting.ToKey : Vector3.Zero;
        foreach (var renderer in display.Renderers)
        {
            if (!view.Camera.Layers.Contains(renderer.Object.Layer) || renderer.Materials.Length == 0) continue;

            if (renderer is MeshRenderer { Mesh: { } mesh } solid) Add(solid, mesh, view, toLight);
            else if (renderer is SketchRenderer) Add(new(renderer, null, 0, Matrix4x4.Identity, default, 0));
        }

        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(visible));
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        visible.Clear();
        casters.Clear();
        order.Clear();
        skeletons.Forget();
    }

    void Add(MeshRenderer renderer, Mesh mesh, in ViewPoint view, Vector3 toLight)
    {
        var model = renderer.Object.DrawnMatrix;
        var box = mesh.Data.Bounds.Transformed(model);
        if (renderer is SkinnedMeshRenderer { Bones.Length: > 0 } skinned)
        {
            // A figure that is well out of view is never posed.
            if (!view.Sees(skinned.Bounds)) return;
            box = skeletons.BoundsOf(skinned, model.Y.Length());
        }

        var distance = Vector3.Distance(view.Eye, box.Centre);
        if (renderer.Shadows != ShadowCasting.Off && toLight != Vector3.Zero && distance < ShadowRange
            && view.Sees(ShadowPass.WithShadow(box, toLight)))
            casters.Add(new(renderer, mesh.Far ?? mesh, 0, model, box, distance));

        if (renderer.Shadows == ShadowCasting.Only || !view.Sees(box)) return;
        if (renderer.HiddenFrom?.Invoke(renderer.Object.ToLocal(view.Eye)) == true) return;

        var leastHeight = renderer.LeastScreenShare * 2 * view.Camera.HalfViewAt(distance).Y;
        if (leastHeight > 0) Enlarge(ref model, ref box, leastHeight / mesh.Data.Bounds.Size.Y);
        if (mesh.Far != null && view.PixelsPerMetre(distance) * model.Y.Length() < FarScale) mesh = mesh.Far;
        for (var subMesh = 0; subMesh < mesh.Data.SubMeshes.Length; subMesh++)
        {
            if (mesh.Data.SubMeshes[subMesh].Length > 0) Add(new(renderer, mesh, subMesh, model, box, distance));
        }
    }

    /// <summary>Grows a thing towards that scale from its underside, so that it does not sink into the ground.</summary>
    static void Enlarge(ref Matrix4x4 model, ref Bounds box, float scale)
    {
        var growth = Scalar.Clamp(scale / model.Y.Length(), 1, MostGrowth);
        var underside = box.Centre + Vector3.Down * box.Extents.Y;
        var enlargement = Matrix4x4.CreateScale(growth, underside);
        (model, box) = (model * enlargement, box.Transformed(enlargement));
    }

    /// <summary>Solid things go near to far, so that what they hide is not shaded; the rest far to near, so that it blends.</summary>
    void Add(in DrawItem item)
    {
        if (item.Material.Color.A <= 0) return;

        var reach = item.Distance + item.Bounds.Extents.Length();
        order.Add(((int)item.Stage, item.Stage <= DrawStage.Solid ? reach : -item.Distance, visible.Count));
        visible.Add(item);
    }
}
