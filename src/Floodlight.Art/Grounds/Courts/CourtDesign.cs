using System.Numerics;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Courts;

/// <summary>What makes a futsal court itself. The pairs are for its two sets of materials.</summary>
sealed record CourtDesign(string Name, Daylight Light)
{
    public required Texture Wall { get; init; }
    public required Color[] WallColors { get; init; }
    public required float WallHeight { get; init; }
    public required Texture Floor { get; init; }
    public required Color[] FloorColors { get; init; }
    public float FloorGloss { get; init; } = 0.2f;

    /// <summary>The paint of the goal areas and the centre circle.</summary>
    public required Color Zones { get; init; }

    /// <summary>Indoors, the stands run behind the goals too and there is no cage.</summary>
    public bool Indoors { get; init; }

    /// <summary>Models what is over and beyond the walls, given their half size.</summary>
    public required Action<MeshBuilder, Vector2, RandomSource> Surroundings { get; init; }
}
