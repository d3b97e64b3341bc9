/*
 * Uploads a mesh once and draws ranges of it. The constructor records the vertex layout in a
 * vertex array object and joins the sub-meshes into one index buffer, so that drawing needs only
 * that object and a range of corners. Vertices can be replaced later without touching the layout.
 */
using Floodlight.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>A mesh's arrays on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Without bone weights the last of these stays 0, which OpenGL ignores on deletion.
    /// </summary>
    readonly uint array, vertices, indices, weights;

    /// <summary>Where each sub-mesh starts among the corners, and where the last one ends.</summary>
    readonly int[] starts;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        // Bound first, because it records the attributes and the index buffer that are set up
        // below.
        gl.BindVertexArray(array = gl.GenVertexArray());
        vertices = Fill<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices);
        // The offsets are in bytes and must match the field order of Vertex: 3 floats end at 12, 3
        // more at 24, 2 more at 32.
        Describe<Vertex>(0, 3, GLEnum.Float, 0);
        Describe<Vertex>(1, 3, GLEnum.Float, 12);
        Describe<Vertex>(2, 2, GLEnum.Float, 24);
        Describe<Vertex>(3, 4, GLEnum.Float, 32);
        if (data.Weights.Length > 0)
        {
            weights = Fill<BoneWeights>(BufferTargetARB.ArrayBuffer, data.Weights);
            Describe<BoneWeights>(4, 4, GLEnum.UnsignedByte, 0);
            Describe<BoneWeights>(5, 4, GLEnum.Float, 4);
        }

        indices = Fill<int>(BufferTargetARB.ElementArrayBuffer, data.SubMeshes.SelectMany(corners => corners).ToArray());
        starts = new int[data.SubMeshes.Length + 1];
        // Sub-meshes of 6 and 3 corners give starts of 0, 6 and 9, so the second draws 3 corners
        // from 6.
        for (var i = 0; i < data.SubMeshes.Length; i++) starts[i + 1] = starts[i] + data.SubMeshes[i].Length;
    }

    public void ReplaceVertices(ReadOnlySpan<Vertex> replacement)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The buffer keeps its name, so the recorded attributes still point to it.
        gl.BufferData(BufferTargetARB.ArrayBuffer, replacement, BufferUsageARB.StreamDraw);
    }

    public void DrawSubMesh(int index) => Draw(starts[index], starts[index + 1] - starts[index]);

    public void DrawWhole() => Draw(0, starts[^1]);

    public void Draw(int firstCorner, int corners)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)corners, DrawElementsType.UnsignedInt, (void*)(firstCorner * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices, weights]);
    }

    uint Fill<T>(BufferTargetARB target, ReadOnlySpan<T> contents) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffer;
    }

    void Describe<T>(uint attribute, int parts, GLEnum type, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        // This captures the array buffer bound at the moment, so it must follow the Fill of that
        // buffer.
        gl.VertexAttribPointer(attribute, parts, type, false, (uint)sizeof(T), (void*)offset);
    }
}
