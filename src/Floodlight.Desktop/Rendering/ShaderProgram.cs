/*
 * Compiles and links a vertex and a fragment shader, then looks up the location of each Uniform
 * once. The Set overloads index that table by the enum's value. They write to whichever program is
 * current, so Use must come first.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>A linked pair of shaders.</summary>
sealed class ShaderProgram
{
    public const int ImageUnit = 0, OverlayUnit = 1, ShadowUnit = 2;

    readonly GL gl;
    readonly uint handle;
    readonly int[] locations;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = Link(gl, vertexSource, fragmentSource);
        // The names come in order of value, so the enum has to count up from 0 without gaps for
        // the index to match. UvTransform is looked up as uvTransform. A uniform that this variant
        // lacks gets -1, which GL ignores when it is set.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), name => Locate(JsonNamingPolicy.CamelCase.ConvertName(name)));
        Use();
        // Sampler uniforms start at 0, which already matches ImageUnit, so only the other two
        // units are set.
        gl.Uniform1(Locate("overlay"), OverlayUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
    }

    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        return gl.GetProgram(program, GLEnum.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"Shaders did not link: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType type, string source)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
                throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");

            gl.AttachShader(program, shader);
            // GL only marks an attached shader for deletion, so it survives for the link and goes
            // with the program.
            gl.DeleteShader(shader);
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, float value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(locations[(int)uniform], (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>Row vectors and row-major storage read, unchanged, as GL's column vectors and column-major storage.</summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(locations[(int)uniform], (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    int Locate(string name) => gl.GetUniformLocation(handle, name);
}
