using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Graphics;

/// <summary>A renderer whose triangles are made afresh for each picture, in world space.</summary>
public abstract class SketchRenderer : Renderer
{
    protected SketchRenderer() => Material = Material.Unlit(Color.White, blend: Blend.Transparent);

    /// <summary>Adds the triangles, and changes nothing else.</summary>
    public abstract void Draw(Sketch sketch);
}
