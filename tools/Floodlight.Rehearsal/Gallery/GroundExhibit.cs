/*
 * Photographs the training ground and each futsal court on one sheet. Show opens a venue and Tour
 * takes three pictures of it before the next is opened, so with three columns each venue fills a
 * row.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Props;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>The training ground, and the futsal courts in both their sets of materials.</summary>
sealed class GroundExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        using var sheet = studio.Sheet("grounds", columns: 3);
        Tour(studio, sheet, studio.Open(() => TrainingGround.Build(new(80, 52))));
        for (var index = 0; index < FutsalCourts.Names.Count; index++)
            Tour(studio, sheet, studio.Open(() => FutsalCourts.Build(index, PitchSize.Futsal)));
    }

    static void Tour(Studio studio, ContactSheet sheet, Venue venue)
    {
        venue.PutGoalAtOrigin();
        Balls.Dress(new("Ball") { Position = new(0, 0.11f, -9) });
        Shoot("from the spot", new(0, 1.7f, -14), new(0, 1.4f, 0), 42);
        Shoot("from a corner", new(11, 2.5f, -34), new(-3, 4, 0), 55);
        // Courts change to their second set of materials after two pictures, so only the view from
        // above shows it. Each list of materials needs at least two entries; a venue that is no
        // Court keeps its look.
        if (venue is Court court)
            (court.Wall.Material, court.Ground.Material, court.Graffiti.Material) = (court.WallMaterials[1], court.FloorMaterials[1],
                court.GraffitiMaterials[1]);
        Shoot("from above", new(9, 9, -26), new(0, 0, -6), 45);

        void Shoot(string name, Vector3 from, Vector3 at, float fieldOfView)
        {
            studio.Aim(from, at, fieldOfView);
            sheet.Add($"{venue.Root.Name}, {name}", studio.Photograph(640, 360));
        }
    }
}
