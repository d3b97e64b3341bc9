/*
 * Assembles the training ground as a new Venue on each call to Build, from geometry that Models
 * looks up by pitch size. Make lays out that geometry as rectangles around the boards, and
 * ModelPark fills the park mesh with land, hills, a green bank, the clubhouse and trees.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds;

/// <summary>The club's training ground: a fenced pitch among trees, with a clubhouse and a few onlookers.</summary>
public static class TrainingGround
{
    /// <summary>Metres from the boards to the fence.</summary>
    const float Path = 7;

    static readonly Color Club = Color.Hex(0x1F5FD6);
    static readonly Turf Grass = new(Color.Hex(0x68B24A), new(4, 4), new(0.012f, 0.05f));
    static readonly Memo<PitchSize, Model> Models = new(Make);

    public static Venue Build(PitchSize pitch)
    {
        var (venue, model) = (new Venue("Training ground", pitch), Models[pitch]);
        Daylight.Noon.Light(venue);
        Pitchside.ShowLawn(venue, Grass.In(Weather.Day));
        Scenery.Show(venue, model.Park, Daylight.Noon);
        Fence.Show(venue, model.Fence, Color.Hex(0x1E4A34));
        Pylon.Show(venue, model.Masts, model.Pylons, Daylight.Noon);
        model.Bleachers.Show(venue);
        return venue;
    }

    static Model Make(PitchSize pitch)
    {
        // Everything is measured outwards from the boards: benches at 2 m, pylons at 5 m and the
        // fence at 7 m.
        var (fence, benches) = (pitch.HalfToBoards + new Vector2(Path), new Ring(pitch.HalfToBoards + new Vector2(2), 0));
        var pylons = Pylon.AtCorners(fence - new Vector2(2), 17);
        // Side 0 lies behind a goal, and its bay is kept off the middle. Sides 1 and 3 run along
        // the touchlines, with bays centred on halfway.
        Bay[] bays = [benches.Whole(0).Part(0.1f, 0.3f), benches.Whole(1).Part(0.42f, 0.58f), benches.Whole(3).Part(0.42f, 0.58f)];
        return new(
            MeshBuilder.Lazy(mesh => ModelPark(mesh, pitch.HalfToBoards, fence)),
            Fence.Around(fence, 0, 5),
            Pylon.Masts(pylons),
            pylons,
            new(bays, rows: 4, new(Club, Color.White, Loyalty: 0.4f, Turnout: 0.4f)));
    }

    static void ModelPark(MeshBuilder mesh, Vector2 boards, Vector2 fence)
    {
        // A fixed seed plants the same trees each time. Placing and shaping them share this
        // source, so an extra draw alters the trees that follow.
        var dice = new RandomSource(7);
        Scenery.Land(mesh, boards, 3, Color.Hex(0xB8A888), Color.Hex(0x54923E));
        Scenery.Hills(mesh, 200, 46, Color.Hex(0x4C8C44), Color.Hex(0x8CB45C));
        foreach (var bay in new Ring(fence + Vector2.One, 0).Sides)
        {
            // The face leans back 0.3 m over its height of 1.7 m, then a flat top runs 1.2 m
            // further out. No back is modelled.
            bay.Strip(mesh, new(0.3f, 1.7f), Vector2.Zero, Color.Hex(0x4C8E3C), Color.Hex(0x24522A));
            bay.Strip(mesh, new(1.5f, 1.7f), new(0.3f, 1.7f), Color.Hex(0x4C8E3C));
        }

        var clubhouse = new Vector3(fence.X * 0.35f, 0, fence.Y + 12);
        ModelClubhouse(mesh, clubhouse);
        foreach (var foot in Scenery.Around(fence, 7, 26, 96, dice))
        {
            // The clubhouse roof reaches about 15.2 m from its centre at the corners, so 18 m
            // keeps trunks nearly 3 m clear.
            if (Vector3.Distance(foot, clubhouse) > 18) Scenery.Tree(mesh, foot, dice.Range(8f, 14f), dice);
        }
    }

    static void ModelClubhouse(MeshBuilder mesh, Vector3 foot)
    {
        Scenery.Building(mesh, foot, new(26, 6.8f, 10), Color.Hex(0xF6F0E2));
        mesh.Place(foot).Tint(Club).Box(new(0, 7.1f, 0), new(28, 0.7f, 12)).Box(new(0, 3.4f, -5.8f), new(27, 0.3f, 1.8f));
        mesh.Tint(Color.White).Tube(new(-13, 4.4f, -6.6f), new(13, 4.4f, -6.6f), 0.06f, 4);
        // Eight gaps of 3.25 m span the 26 m, which makes nine posts. The step is exact in binary,
        // so the last one is not lost to rounding.
        for (var x = -13f; x <= 13; x += 3.25f) mesh.Tube(new(x, 0, -6.6f), new(x, 4.4f, -6.6f), 0.09f, 4);
        // The trees go into the same mesh next with positions in the ground's own frame, and would
        // be shifted if the clubhouse's frame stayed in place.
        mesh.Place(Vector3.Zero);
    }

    sealed record Model(Mesh Park, Mesh Fence, Mesh Masts, Pylon[] Pylons, Bleachers Bleachers);
}
