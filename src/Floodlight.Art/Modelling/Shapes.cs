using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Modelling;

/// <summary>Plain meshes, one metre across and centred on their origin, to be scaled by their object.</summary>
public static class Shapes
{
    public static Mesh Cube { get; } = MeshBuilder.Lazy(mesh => mesh.Box(Vector3.Zero, Vector3.One));
    public static Mesh Sphere { get; } = MeshBuilder.Lazy(mesh => mesh.Sphere(Vector3.Zero, 0.5f, 24));
    public static Mesh Cylinder { get; } = MeshBuilder.Lazy(mesh => mesh.Cylinder(Vector3.Down / 2, 0.5f, 1, 24));

    /// <summary>Upright, facing a viewer who looks along z.</summary>
    public static Mesh Card { get; } = MeshBuilder.Lazy(mesh => mesh.Panel(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2));

    /// <summary>Flat on the ground, with the top of its picture towards z.</summary>
    public static Mesh Tile { get; } = MeshBuilder.Lazy(mesh => mesh.Panel(Vector3.Zero, Vector3.Right / 2, Vector3.Forward / 2));
}
