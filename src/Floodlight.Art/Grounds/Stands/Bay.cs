using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Stands;

/// <summary>
/// A stretch of the ring around a pitch, from left to right as seen from inside. Profiles give (outwards, up) in metres.
/// </summary>
readonly record struct Bay(Vector3 Left, Vector3 Right, Vector3 LeftOut, Vector3 RightOut)
{
    /// <summary>Where the picture of the seats is plain white.</summary>
    public static readonly Rect Plain = new(0.5f, 0.4f, 0, 0);

    public Vector3 Outwards => (LeftOut + RightOut).Normalized;

    /// <param name="across">0 at the left, 1 at the right.</param>
    public Vector3 At(float across, Vector2 profile) =>
        Vector3.Lerp(Left + LeftOut * profile.X, Right + RightOut * profile.X, across) + Vector3.Up * profile.Y;

    public float WidthAt(Vector2 profile) => Vector3.Distance(At(0, profile), At(1, profile));

    public Bay Part(float from, float to) =>
        new(Vector3.Lerp(Left, Right, from), Vector3.Lerp(Left, Right, to), Vector3.Lerp(LeftOut, RightOut, from),
            Vector3.Lerp(LeftOut, RightOut, to));

    /// <summary>Sweeps a line of the profile along the bay. Seen from its front, <paramref name="top"/> is the upper edge.</summary>
    public void Strip(MeshBuilder mesh, Vector2 top, Vector2 bottom, Color topColor, Color bottomColor, Rect? uv = null)
    {
        var (min, max) = ((uv ?? Plain).Min, (uv ?? Plain).Max);
        var normal = Vector3.Cross(At(1, bottom) - At(0, top), At(0, bottom) - At(1, top));
        mesh.Quad(
            mesh.Tint(topColor).Add(At(0, top), normal, min), mesh.Add(At(1, top), normal, new(max.X, min.Y)),
            mesh.Tint(bottomColor).Add(At(1, bottom), normal, max), mesh.Add(At(0, bottom), normal, new(min.X, max.Y)));
    }

    public void Strip(MeshBuilder mesh, Vector2 top, Vector2 bottom, Color color) => Strip(mesh, top, bottom, color, color);
}
