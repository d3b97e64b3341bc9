using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Surfaces;

/// <summary>Boards that run from each goalpost to the side, for a game in which the ball never goes behind.</summary>
public static class EndBoards
{
    /// <summary>Metres from the goal line to their face.</summary>
    public const float Setback = 0.3f;
    const float Height = 0.9f, Thickness = 0.2f, PostRoom = 0.15f;

    static readonly Memo<PitchSize, Mesh> Meshes = new(pitch => MeshBuilder.Lazy(mesh => Model(mesh, pitch)));

    /// <summary>They share the advertising of the venue's own boards, and have no colliders.</summary>
    public static void Show(Venue venue) => venue.Show("End boards", Meshes[venue.Pitch], venue.Boards.Materials);

    static void Model(MeshBuilder mesh, PitchSize pitch)
    {
        var (inner, outer) = ((pitch.Goal?.Width ?? 0) / 2 + PostRoom, pitch.HalfToBoards.X);
        var repeats = (outer - inner) / Signs.LengthOf(Signs.Boards, Height);
        foreach (var (yaw, side) in (ReadOnlySpan<(float, float)>)[(0, -1), (0, 1), (180, -1), (180, 1)])
        {
            var centre = new Vector3(side * (inner + outer) / 2, Height / 2, pitch.Half.Y + Setback);
            mesh.Place(Vector3.Zero, yaw).SubMesh = 0;
            mesh.Panel(centre, Vector3.Right * (outer - inner) / 2, Vector3.Up * Height / 2, new(side / 4, 0.01f, repeats, 0.98f));
            mesh.SubMesh = 1;
            mesh.Box(centre + Vector3.Forward * (Thickness / 2 + 0.02f), new(outer - inner, Height, Thickness));
        }
    }
}
