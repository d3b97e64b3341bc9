using Floodlight.Art.Grounds;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Obstacles;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>What sets one level of the shoot-out apart.</summary>
/// <param name="Kicks">For each side.</param>
/// <param name="Keeper">The row of the computer's keeper.</param>
/// <param name="Aim">From 0 to 1: how hard and how near the post the computer shoots.</param>
public sealed record PenaltyLevel(int Number, int Stadium, Weather Weather, int Kicks, int Keeper, float Aim, int Coins)
{
    public AbilitySO? Prize { get; init; }

    /// <summary>One for each of the player's first kicks.</summary>
    public Barrier[] Obstacles { get; init; } = [];

    public WallType Wall { get; init; }
    public int WallKicks { get; init; }

    /// <summary>One for each kick of a tutorial.</summary>
    public Lesson[] Lessons { get; init; } = [];
}
