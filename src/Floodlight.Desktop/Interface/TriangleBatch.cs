/*
 * Triangles are queued as vertices already placed in the window, and go to the graphics card when
 * the texture, clip or shader features change, when the patch cache is about to empty the atlas,
 * or at the end. Begin must come first in a frame, since Add divides by the window size it stores.
 * Quad builds on Add, and Flush draws with the state that the queued vertices were added under.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Desktop.Rendering;
using Floodlight.Platform.Maths;
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Interface;

/// <summary>Gathers triangles for as long as they share a texture, a clip and a shader, and draws them in one call.</summary>
sealed class TriangleBatch
{
    /// <summary>The floats in each attribute of a <see cref="Corner"/>.</summary>
    static readonly int[] AttributeSizes = [4, 4, 2, 4];

    readonly Gpu gpu;
    readonly Atlas atlas;
    readonly uint array, buffer;
    readonly List<Corner> corners = [];
    (ShaderFeatures Features, Texture? Texture, Rect Clip) state;
    Vector2 window;

    public unsafe TriangleBatch(Gpu gpu, Atlas atlas)
    {
        (this.gpu, this.atlas, array, buffer) = (gpu, atlas, gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The sizes follow the fields of Corner in order: place with uv, colour, shine with
        // radius, then the two vectors for rounding. That puts the offsets at 0, 16, 32 and 40
        // bytes, so a change to Corner needs one here too.
        for (uint index = 0, offset = 0; index < AttributeSizes.Length; offset += (uint)AttributeSizes[index++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray(index);
            Gl.VertexAttribPointer(index, AttributeSizes[index], VertexAttribPointerType.Float, false, (uint)sizeof(Corner),
                (void*)offset);
        }
    }

    GL Gl => gpu.Gl;

    public void Begin(Vector2 windowSize)
    {
        window = windowSize;
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.Enable(EnableCap.Blend);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <param name="part">The part of the brush's patch that shows, in shares from its bottom left.</param>
    public void Quad(in Brush brush, Rect area, Rect part)
    {
        if (area.IsEmpty)
            return;
        // Bit 0 of a corner's number means right and bit 1 means top, so the two triangles share
        // the diagonal from bottom right to top left.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
        {
            var side = new Vector2(corner & 1, corner >> 1);
            Add(brush, area.Min + area.Size * side, part.Min + part.Size * side);
        }
    }

    /// <summary>One of the three corners of a triangle.</summary>
    public void Add(in Brush brush, Vector2 point, Vector2 share)
    {
        var features = (brush.Patch is null ? default : ShaderFeatures.Textured) | (brush.CornerRadius > 0 ? ShaderFeatures.Rounded : default);
        if (state != (features, brush.Patch?.Texture, brush.Clip))
        {
            // What is queued belongs to the old state, so it must be drawn before the state is
            // replaced.
            Flush();
            state = (features, brush.Patch?.Texture, brush.Clip);
        }

        // How far from the centre the straight edges reach before the rounding starts: an outline
        // of 100 by 60 with a radius of 10 gives 40 and 20.
        var straight = brush.Outline.Size / 2 - new Vector2(brush.CornerRadius);
        // Window pixels become clip space, from -1 to 1. The colour is multiplied by its alpha, as
        // the blend function set in Begin expects.
        corners.Add(new(
            Vector2.Transform(point, brush.ToScreen) / window * 2 - Vector2.One, brush.Patch?.UvAt(share) ?? default,
            brush.Color.WithAlpha(1).ToVector() * brush.Color.A, brush.Shine, brush.CornerRadius, point - brush.Outline.Centre,
                straight));
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        gpu.Shaders.Interface(state.Features);
        if (state.Texture is { } texture)
            gpu.Bind(texture);
        else
            Gl.BindTexture(TextureTarget.Texture2D, atlas.Handle);

        // Both edges are rounded, not the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21.
        var (min, max) = (Vector2.Round(state.Clip.Min), Vector2.Round(state.Clip.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        gpu.DrawCalls++;
        corners.Clear();
    }

    public void End()
    {
        Flush();
        // Left on, the scissor would also limit later clears.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
    }

    /// <summary>A vertex, as Interface.vert reads it.</summary>
    readonly record struct Corner(Vector2 Place, Vector2 Uv, Vector4 Color, float Shine, float Radius, Vector2 FromCentre,
        Vector2 Straight);
}
