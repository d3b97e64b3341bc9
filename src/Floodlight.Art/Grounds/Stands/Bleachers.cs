/*
 * Joins a small terrace and its spectators into two meshes, made from the same bays and rows so
 * that people and seats line up. The constructor only sets them up, and Show draws the spectators
 * with the venue's own crowd material.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Stands;

/// <summary>A few open rows of seats with their spectators, for the smaller grounds.</summary>
sealed class Bleachers
{
    readonly Mesh seats, spectators;

    public Bleachers(Bay[] bays, int rows, Supporters fans)
    {
        var terrace = new Terrace(new(0, 0.7f), rows, 0.45f) { BackLight = 0.9f };
        var frame = Color.Hex(0x9AA2B0);
        spectators = Supporters.Gather(mesh => terrace.Fill(mesh, bays, fans, new(rows)));
        seats = MeshBuilder.Lazy(mesh =>
        {
            foreach (var bay in bays)
            {
                terrace.Model(mesh, bay, fans.Club, frame);
                bay.Strip(mesh, terrace.Front, Vector2.Zero, frame);
                // The ground edge is passed as the top, which turns the strip round to face away
                // from the pitch.
                bay.Strip(mesh, terrace.Back with { Y = 0 }, terrace.Back, frame);
                terrace.CloseEnd(mesh, bay, 0, frame, parapet: 0);
                terrace.CloseEnd(mesh, bay, 1, frame, parapet: 0);
            }
        });
    }

    public void Show(Venue venue)
    {
        venue.Show("Bleachers", seats, new Material(Terrace.Seat));
        venue.Show("Spectators", spectators, venue.Crowd.Material);
    }
}
