using System.Numerics;

namespace Floodlight.Art.Grounds;

/// <summary>The measures of a playing area, in metres. It is centred on its venue's origin, with its length along z.</summary>
public sealed record PitchSize(float Length, float Width)
{
    public static PitchSize Regulation { get; } = new(105, 68);
    public static PitchSize Futsal { get; } = new(42, 24) { Goal = GoalSize.Futsal, SideMargin = 2.5f, EndMargin = 4 };

    /// <summary>None for a scene that brings its own goals.</summary>
    public GoalSize? Goal { get; init; } = GoalSize.Regulation;

    /// <summary>Shrinks the areas, circles and spots of a small pitch.</summary>
    public float MarkingScale { get; init; } = 1;

    /// <summary>From a touchline to the boards.</summary>
    public float SideMargin { get; init; } = 4;

    /// <summary>From a goal line to the boards.</summary>
    public float EndMargin { get; init; } = 5.5f;

    /// <summary>How high the boards stop a ball. A boarded game makes this far higher than they look.</summary>
    public float BarrierHeight { get; init; } = 1;

    /// <summary>From the centre to the lines, along x and z.</summary>
    public Vector2 Half => new(Width / 2, Length / 2);

    /// <summary>From the centre to the boards, along x and z.</summary>
    public Vector2 HalfToBoards => Half + new Vector2(SideMargin, EndMargin);
}
