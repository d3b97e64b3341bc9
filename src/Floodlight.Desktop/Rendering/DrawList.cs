using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Rendering;

/// <summary>What one camera sees, in the order of drawing, and what casts a shadow into its view.</summary>
sealed class DrawList
{
    /// <summary>At fewer pixels to the metre, a mesh gives way to its far twin.</summary>
    const float FarScale = 75;

    /// <summary>Metres from the camera.</summary>
    const float ShadowRange = 85;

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
    }

    void Add(MeshRenderer renderer, Mesh mesh, in ViewPoint view, Vector3 toLight)
    {
        var model = renderer.Object.DrawnMatrix;
        var box = renderer is SkinnedMeshRenderer { Bones.Length: > 0 } ? renderer.Bounds : mesh.Data.Bounds.Transformed(model);
        var distance = Vector3.Distance(view.Eye, box.Centre);
        if (renderer.Shadows != ShadowCasting.Off && toLight != Vector3.Zero && distance < ShadowRange && view.Sees(WithShadow(box, toLight)))
            casters.Add(new(renderer, mesh.Far ?? mesh, 0, model, box, distance));

        if (renderer.Shadows == ShadowCasting.Only || !view.Sees(box)) return;
        if (renderer.HiddenFrom?.Invoke(renderer.Object.ToLocal(view.Eye)) == true) return;

        if (mesh.Far != null && view.PixelsPerMetre(distance) * model.Y.Length() < FarScale) mesh = mesh.Far;
        for (var subMesh = 0; subMesh < mesh.Data.SubMeshes.Length; subMesh++)
        {
            if (mesh.Data.SubMeshes[subMesh].Length > 0) Add(new(renderer, mesh, subMesh, model, box, distance));
        }
    }

    /// <summary>Solid things go near to far, so that what they hide is not shaded; the rest far to near, so that it blends.</summary>
    void Add(in DrawItem item)
    {
        if (item.Material.Color.A <= 0) return;

        var reach = item.Distance + item.Bounds.Extents.Length();
        order.Add((item.Stage, item.Stage == DrawItem.Solid ? reach : -item.Distance, visible.Count));
        visible.Add(item);
    }

    /// <summary>The box, grown to hold its shadow on the ground.</summary>
    static Bounds WithShadow(Bounds box, Vector3 toLight)
    {
        var fall = -toLight * MathF.Max(box.Centre.Y, 0) / MathF.Max(toLight.Y, 0.2f);
        return new(box.Centre + fall / 2, box.Size + Vector3.Abs(fall));
    }
}
