using System.Numerics;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Arenas;

/// <summary>What makes a stadium itself, whatever the size of the pitch inside it.</summary>
sealed record StadiumDesign(string Name, Color Club, Color Trim, Turf Turf)
{
    /// <summary>The rows of each tier, from the pitch upwards.</summary>
    public required int[] Tiers { get; init; }

    public required RoofKind Roof { get; init; }
    public Color RoofColor { get; init; } = Color.Hex(0xEEF1F5);
    public Color Walls { get; init; } = Color.Hex(0xB4BAC4);

    /// <summary>The surface between the boards and the stands, and its width in metres.</summary>
    public Color Apron { get; init; } = Color.Hex(0x39435A);

    public float ApronWidth { get; init; } = 3;
    public bool RunningTrack { get; init; }

    /// <summary>Four separate stands in place of a bowl.</summary>
    public bool OpenCorners { get; init; }

    public Daylight Day { get; init; } = Daylight.Noon;

    /// <summary>Models what stands over and around the stadium, given its outer half size.</summary>
    public required Action<MeshBuilder, Vector2, RandomSource> Landmarks { get; init; }

    /// <summary>A roof that cannot carry the lamps leaves that to pylons.</summary>
    public bool HasPylons => Roof is RoofKind.None or RoofKind.Shed;

    public Terrace[] Terraces()
    {
        List<Terrace> terraces = [];
        foreach (var (tier, rows) in Tiers.Index())
        {
            // An upper tier overhangs the boxes behind the one below it, and is steeper.
            var front = tier == 0 ? new(0.5f, 1.35f) : terraces[^1].Back + new Vector2(-1.2f, 4);
            terraces.Add(new(front, rows, 0.5f + tier * 0.08f) { BackLight = Roof == RoofKind.None ? 0.95f : 0.76f - tier * 0.09f });
        }

        return [.. terraces];
    }
}
