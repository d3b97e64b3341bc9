/*
 * Models floodlight masts and shows them with or without glare. Masts puts every pylon into one
 * mesh, with poles and housings in sub-mesh 0 and lamps in sub-mesh 1. Show must be given the same
 * pylons as the mesh, because it places the halos from their Glare and not from the mesh.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Outdoors;

/// <summary>A mast with a bank of lamps that looks at the centre spot.</summary>
readonly record struct Pylon(Vector3 Foot, float Height)
{
    public (Vector3 Place, float Radius) Glare => (Foot + Vector3.Up * Height, Height * 0.36f);

    public static Pylon[] AtCorners(Vector2 half, float height) =>
        [.. from x in (float[])[-half.X, half.X] from z in (float[])[-half.Y, half.Y] select new Pylon(new(x, 0, z), height)];

    /// <summary>The lamps go into a sub-mesh of their own, to be drawn unlit.</summary>
    void Model(MeshBuilder mesh)
    {
        // The unit for the whole head: a height of 50 gives 1.8, and so a housing 11.52 wide.
        var lamp = Height * 0.036f;
        mesh.Tint(Color.Hex(0xC4CAD4)).Tube(Foot, Foot + Vector3.Up * (Height - lamp), Height * 0.022f, 6, Height * 0.009f);
        // The yaw turns the head's forward axis away from the origin, so the lamps, set at a
        // negative z, look back at the centre.
        mesh.Place(Glare.Place, MathF.Atan2(Foot.X, Foot.Z) * Scalar.ToDegrees, pitch: -20);
        mesh.Tint(Color.Hex(0x39404E)).Box(Vector3.Back * lamp * 0.3f, new Vector3(6.4f, 4.4f, 0.5f) * lamp);
        mesh.Tint(Color.White).SubMesh = 1;
        // Six columns by four rows, centred on the head: columns run from -2.5 to 2.5 and rows
        // from -1.5 to 1.5.
        for (var i = 0; i < 24; i++)
            mesh.Panel(new Vector3(i % 6 - 2.5f, i / 6 - 1.5f, -0.6f) * lamp, Vector3.Right * lamp * 0.38f,
                Vector3.Up * lamp * 0.38f);
        // Undoes the placement and the sub-mesh, as the next pylon is modelled into the same
        // builder in ground coordinates.
        mesh.Place(Vector3.Zero).SubMesh = 0;
    }

    public static void Show(Venue venue, Mesh masts, Pylon[] pylons, Daylight light)
    {
        var renderer = venue.Show("Pylons", masts, new(light.Scenery),
            Material.Unlit(Color.Hex(light.LampsOn ? 0xFFFFFF : 0xC8D4E0)));
        if (light.LampsOn) renderer.Object.Add(new Halos(pylons.Select(pylon => pylon.Glare), Color.Hex(0xDCE8FF)));
    }

    public static Mesh Masts(Pylon[] pylons) => MeshBuilder.Lazy(mesh => Array.ForEach(pylons, pylon => pylon.Model(mesh)));
}
