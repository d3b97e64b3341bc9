/*
 * Holds the designs of the stadiums and builds a complete venue from one of them. Build picks the
 * daylight, lights the venue, lays the lawn and then shows the stadium's model under the same
 * light. Models are kept per design and pitch, while weather affects only the light and the grass.
 * The private methods at the end are landmarks that the designs refer to, modelled around the
 * outer edge they are given.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Arenas;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds;

/// <summary>The five stadiums, counted from 0.</summary>
public static class Stadiums
{
    /// <summary>
    /// Has to stay above Names, whose initialiser reads it as soon as the class is set up.
    /// </summary>
    static readonly StadiumDesign[] Designs =
    [
        new("Harbour Park", Color.Hex(0xD42A34), Color.Hex(0xF4F4F4), new(Color.Hex(0x62AE46), new(5.67f, 5.5f), new(0.014f, 0.06f)))
        {
            Tiers = [13, 12],
            Roof = RoofKind.Cantilever,
            Landmarks = (mesh, outer, dice) => Scenery.Skyline(mesh, outer, 70, (18, 80), dice, 0xD8DCE4, 0xB8C4D4, 0xE4D8C4),
        },
        new("Crown Arena", Color.Hex(0x1F5FD6), Color.Hex(0x8FD8FF), new(Color.Hex(0x56AC50), new(5.67f, 5.5f), new(0.042f, 0.042f)))
        {
            Tiers = [11, 7, 10],
            Roof = RoofKind.Cantilever,
            RoofColor = Color.Hex(0xC4D0E4),
            Apron = Color.Hex(0x1F4FA8),
            Landmarks = Arch,
        },
        new("Foundry Road", Color.Hex(0x8E1F40), Color.Hex(0xF2B632), new(Color.Hex(0x66A642), new(3.4f, 5.5f), new(0.06f, 0)))
        {
            Tiers = [17],
            Roof = RoofKind.Shed,
            RoofColor = Color.Hex(0x5C6672),
            Walls = Color.Hex(0xB0624A),
            Apron = Color.Hex(0x8A5A44),
            ApronWidth = 2.4f,
            OpenCorners = true,
            Landmarks = MillTown,
        },
        new("Estadio del Sol", Color.Hex(0xFFC81E), Color.Hex(0x12A05A), new(Color.Hex(0x6CB248), new(5.67f, 8.75f), new(0, 0.06f)))
        {
            Tiers = [22],
            Roof = RoofKind.None,
            Walls = Color.Hex(0xEAD8B4),
            Apron = Color.Hex(0xC4553A),
            ApronWidth = 9,
            RunningTrack = true,
            Day = Daylight.Evening,
            Landmarks = Tropics,
        },
        new("Aurora Bowl", Color.Hex(0x7A3CD8), Color.Hex(0x2EE0C8), new(Color.Hex(0x4CAA5C), new(2.83f, 2.75f), new(0.022f, 0.045f)))
        {
            Tiers = [15, 8],
            Roof = RoofKind.Sails,
            Walls = Color.Hex(0x8C8AA8),
            Apron = Color.Hex(0x45307E),
            Landmarks = (mesh, _, _) => Scenery.Hills(mesh, 230, 250, Color.Hex(0x2E4A5C), Color.White),
        },
    ];

    /// <summary>
    /// Weather is no part of the key, because the light is only given to Show. PitchSize is a
    /// record, so equal measures make equal keys.
    /// </summary>
    static readonly Memo<(int Index, PitchSize Pitch), StadiumModel> Models = new(key => new(Designs[key.Index], key.Pitch));

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Designs, design => design.Name);

    public static Venue Build(int index, Weather weather, PitchSize pitch)
    {
        // An index out of range fails here, before anything is built.
        var venue = new Venue(Names[index], pitch);
        // Night and rain override a design's own Day, so the evening of Estadio del Sol appears
        // only in other weather.
        var light = weather switch { Weather.Night => Daylight.Night, Weather.Rain => Daylight.Rain, _ => Designs[index].Day };
        light.Light(venue);
        Pitchside.ShowLawn(venue, Grass(index, weather));
        Models[(index, pitch)].Show(venue, light);
        return venue;
    }

    /// <summary>The material of a stadium's pitch.</summary>
    public static Material Grass(int index, Weather weather) => Designs[index].Turf.In(weather);

    static void Arch(MeshBuilder mesh, Vector2 outer, RandomSource dice)
    {
        const int Pieces = 28;
        mesh.Tint(Color.White);
        for (var piece = 0; piece < Pieces; piece++)
        {
            var point = PointAt(piece);
            // Runs 4% into the next piece, so that no gap shows where the arch bends.
            mesh.Tube(point, PointAt(piece + 1.04f), 1.9f, 6);
            // Only points well above the cables' lower ends at 32 get one, which makes 19 cables,
            // from pieces 5 to 23.
            if (point.Y > 45) mesh.Tube(point, new(point.X * 0.9f, 32, outer.Y - 20), 0.18f, 3);
        }

        Scenery.Skyline(mesh, outer, 110, (20, 120), dice, 0x9CB8DC, 0xC8D4E4);

        Vector3 PointAt(float piece)
        {
            // Goes from -1 to 1, making a parabola: piece 14 gives 0, the top at 84 high and 16
            // beyond the outer edge, while both ends are on the ground, 6 inside it.
            var along = 2 * piece / Pieces - 1;
            return new(along * (outer.X + 14), 84 * (1 - along * along), outer.Y - 6 + 22 * (1 - along * along));
        }
    }

    static void MillTown(MeshBuilder mesh, Vector2 outer, RandomSource dice)
    {
        Scenery.Skyline(mesh, outer, 22, (10, 24), dice, 0xB0624A, 0x96543F, 0xC48A64);
        // The blocks are centred at most 22 * 1.6 = 35.2 out and are no higher than 24, so these
        // tapered stacks stand behind them and rise above their roofs.
        foreach (var foot in Scenery.Around(outer, 45, 80, 9, dice))
            mesh.Tint(Color.Hex(0x8E4A38)).Tube(foot, foot + Vector3.Up * dice.Range(42f, 62f), 2.6f, 8, 1.5f);
        Scenery.Hills(mesh, 280, 70, Color.Hex(0x4E7A44), Color.Hex(0x7C8A54));
    }

    static void Tropics(MeshBuilder mesh, Vector2 outer, RandomSource dice)
    {
        // Each palm rolls its place first and then its height and shape, as Around is walked
        // lazily.
        foreach (var foot in Scenery.Around(outer, 3, 12, 52, dice)) Scenery.Palm(mesh, foot, dice.Range(20f, 28f), dice);
        Scenery.Hills(mesh, 220, 170, Color.Hex(0x3E7A48), Color.Hex(0x8A6E58));
    }
}
