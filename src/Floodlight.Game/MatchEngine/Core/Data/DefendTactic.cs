namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>How a team plays without the ball.</summary>
public sealed record DefendTactic : Tactic
{
    public DefenceTypeEnum DefendType { get; init; }

    /// <summary>How far the team drops back for each step of the ball.</summary>
    public float PushBackRatio { get; init; } = 1;

    public float TightPressFrequency { get; init; } = 0.5f;

    /// <summary>The most seconds that it takes to turn to defence.</summary>
    public float TransistIntoDefendSpeed { get; init; } = 0.5f;
}
