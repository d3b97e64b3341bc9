/*
 * Builds shader programs from embedded GLSL and keeps them for reuse. Each public method names a
 * pair of files and passes its features to Use, which compiles on a miss and makes the program
 * current. Callers can therefore set uniforms on the result at once.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>Compiles each variant of the embedded shaders when it is first drawn with.</summary>
sealed class ShaderLibrary(GL gl)
{
    readonly Dictionary<(string, string, ShaderFeatures), ShaderProgram> programs = [];

    public ShaderProgram Surface(ShaderFeatures features) => Use("Surface.vert", "Surface.frag", features);

    public ShaderProgram Crowd() => Use("Crowd.vert", "Crowd.frag", ShaderFeatures.None);

    public ShaderProgram Sky() => Use("Screen.vert", "Sky.frag", ShaderFeatures.None);

    public ShaderProgram Finish(ShaderFeatures features) => Use("Screen.vert", "Finish.frag", features);

    public ShaderProgram Interface(ShaderFeatures features) => Use("Interface.vert", "Interface.frag", features);

    public ShaderProgram SmoothPatches() => Use("Patches.vert", "Finish.frag", ShaderFeatures.SmoothEdges);

    public ShaderProgram GroundShadows(ShaderFeatures softness) =>
        Use("Patches.vert", "GroundShadow.frag", ShaderFeatures.Ground | softness);

    ShaderProgram Use(string vertex, string fragment, ShaderFeatures features)
    {
        if (!programs.TryGetValue((vertex, fragment, features), out var program))
            programs[(vertex, fragment, features)] = program = new(gl, Source(vertex, features), Source(fragment, features));

        program.Use();
        return program;
    }

    /// <summary>
    /// The version directive has to come first, and the defines precede the shared code so that it
    /// can test them. SoftShadows | Ground becomes SOFT_SHADOWS and GROUND, while None defines
    /// NONE. The final line directive restarts numbering, so compile errors point into the named
    /// file.
    /// </summary>
    static string Source(string file, ShaderFeatures features)
    {
        var defines = features.ToString().Split(", ")
            .Select(name => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)}\n");
        var shared = Read("View.glsl") + (file.EndsWith(".frag", StringComparison.Ordinal) ? Read("Shadow.glsl") + Read("Grade.glsl") : "");
        return $"#version 330 core\n{string.Concat(defines)}{shared}\n#line 1\n{Read(file)}";
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
