/*
 * Holds the designs of the futsal courts and models what surrounds them. Build looks up a
 * CourtModel by index and pitch in Models, which makes it from the design on first need, and has
 * it assemble a new Court. The design's Surroundings callback leads back here, to Tenements,
 * HallRoof or Docks, with the half size of the walls and a seeded source of random numbers. Their
 * draws come from that one source in turn, so adding or moving a draw changes everything drawn
 * after it.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Courts;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds;

/// <summary>The three futsal courts, counted from 0. The last is the foggy one.</summary>
public static class FutsalCourts
{
    /// <summary>
    /// Both the hall's wall height and the level of its roof, so that the two meet.
    /// </summary>
    const float HallHeight = 10;

    /// <summary>
    /// The position of a design is the index callers pass to Build and the place of its name in
    /// Names. It must stay above Names, whose initialiser reads it and runs in the order of the
    /// text.
    /// </summary>
    static readonly CourtDesign[] Designs =
    [
        new("The Brickyard", Daylight.Noon with { Bounce = Color.Hex(0x808694) })
        {
            Wall = Masonry.Bricks,
            WallColors = [Color.Hex(0xE08462), Color.Hex(0xF0D8A8)],
            WallHeight = 4.6f,
            Floor = Masonry.Tarmac,
            FloorColors = [Color.Hex(0x3580D0), Color.Hex(0x2EA088)],
            Zones = Color.Hex(0xF08A34),
            Surroundings = Tenements,
        },
        new("Victory Hall", Daylight.Hall)
        {
            Wall = Masonry.Panels,
            WallColors = [Color.Hex(0x4C68B0), Color.Hex(0xE8E0D0)],
            WallHeight = HallHeight,
            Floor = Masonry.Boards,
            FloorColors = [Color.Hex(0xE8B070), Color.Hex(0xCC8E54)],
            FloorGloss = 0.7f,
            Zones = Color.Hex(0xD03A3A),
            Indoors = true,
            Surroundings = (mesh, walls, _) => HallRoof(mesh, walls),
        },
        new("Night Docks", Daylight.SeaFog)
        {
            Wall = Masonry.CorrugatedSteel,
            WallColors = [Color.Hex(0x2E94A4), Color.Hex(0xC8543C)],
            WallHeight = 4.6f,
            Floor = Masonry.Tarmac,
            FloorColors = [Color.Hex(0x606C88), Color.Hex(0x6C5C9C)],
            FloorGloss = 0.6f,
            Zones = Color.Hex(0x22BCA8),
            Surroundings = Docks,
        },
    ];

    static readonly Memo<(int Index, PitchSize Pitch), CourtModel> Models = new(key => new(Designs[key.Index], key.Pitch));

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Designs, design => design.Name);

    public static Court Build(int index, PitchSize pitch) => Models[(index, pitch)].Build();

    static void Tenements(MeshBuilder mesh, Vector2 walls, RandomSource dice)
    {
        Scenery.Land(mesh, walls, 8, Color.Hex(0x8A8C92), Color.Hex(0x5C6068));
        foreach (var foot in Scenery.Around(walls, 4, 7, 16, dice)) Scenery.Tree(mesh, foot, dice.Range(8f, 11f), dice);
        Scenery.Skyline(mesh, walls, 38, (13, 44), dice, 0xD88A68, 0xF0DCB4, 0xC0CCDC, 0xE4B878);
    }

    /// <summary>Every face looks down, so that a camera above the hall sees straight in.</summary>
    static void HallRoof(MeshBuilder mesh, Vector2 walls)
    {
        mesh.Tint(Color.Hex(0x4A5470)).Panel(Vector3.Up * HallHeight, Vector3.Right * walls.X, Vector3.Back * walls.Y);
        // Beams stand 6 m apart, the first 3 m from the wall: with a half length of 15 they start
        // at -12, -6 and 0. Beams hang 0.3 m and lamps 0.4 m below the roof, so that neither is
        // hidden by it.
        for (var z = 3 - walls.Y; z < walls.Y; z += 6)
        {
            // The white is for the beam; the tint after it is for the lamps below, and passes 1 to
            // make them glow.
            mesh.Tint(Color.White).Panel(new(0, HallHeight - 0.3f, z), Vector3.Right * walls.X, Vector3.Back * 0.25f)
                .Tint(new(4, 4, 4));
            // Five lamps to a row, out to 0.72 of the half width, and midway between two beams.
            for (var lamp = -2; lamp <= 2; lamp++)
                mesh.Panel(new(lamp * walls.X * 0.36f, HallHeight - 0.4f, z + 3), Vector3.Right * 1.3f, Vector3.Back * 0.5f);
        }

        // Bright windows from 9.2 m down to 7.6 m, which clears the indoor murals, whose top is at
        // 6.7 m.
        foreach (var bay in new Ring(walls, 0).Sides)
            bay.Part(0.1f, 0.9f).Strip(mesh, new(-0.1f, HallHeight - 0.8f), new(-0.1f, HallHeight - 2.4f), new(1.2f, 1.5f, 1.9f),
                new(1.7f, 1.8f, 1.9f));
    }

    static void Docks(MeshBuilder mesh, Vector2 walls, RandomSource dice)
    {
        int[] paints = [0xE0583C, 0x3C8CE0, 0xF0B43C, 0x3CB478];
        Scenery.Land(mesh, walls, 8, Color.Hex(0x6A7080), Color.Hex(0x505868));
        foreach (var foot in Scenery.Around(walls, 8, 12, 22, dice))
        {
            // Beyond the ends of the court the long side runs along x, and elsewhere along z, so
            // that stacks lie parallel to the wall they stand behind.
            var size = MathF.Abs(foot.Z) > walls.Y ? new Vector3(10, 2.5f, 2.5f) : new(2.5f, 2.5f, 10);
            // Counting down to 0 inclusive gives one box more than the number drawn: a 2 makes
            // three. At 2.6 m a level, boxes 2.5 m high keep a gap of 0.1 m.
            for (var level = dice.Range(2, 5); level >= 0; level--)
                mesh.Tint(Color.Hex(dice.Pick(paints)).Lighter(0.1f))
                    .Box(foot + new Vector3(dice.Range(-0.5f, 0.5f), 1.3f + level * 2.6f, 0), size);
        }

        foreach (var foot in Scenery.Around(walls, 20, 26, 6, dice))
        {
            // Place makes what follows local to the crane and turns it as a whole. The containers
            // above use court coordinates, so they have to be modelled before this.
            mesh.Place(foot, dice.Range(0f, 360f)).Tint(Color.Hex(0xFFC040)).Box(new(0, 19, 0), new(4, 3, 5));
            mesh.Tube(new(-3, 0, 0), new(-1, 19, 0), 0.5f, 4).Tube(new(3, 0, 0), new(1, 19, 0), 0.5f, 4);
            // The boom climbs from 19 m to 31 m while reaching 20 m out, and the cable hangs
            // straight down from its tip to 17 m.
            mesh.Tube(new(0, 19, 0), new(0, 31, 20), 0.6f, 4, 0.25f).Tube(new(0, 31, 20), new(0, 17, 20), 0.08f, 3);
        }
    }
}
