namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>How a team plays with the ball.</summary>
public sealed record AttackTactic : Tactic
{
    public AttackTypeEnum AttackType { get; init; }
    public float ForwardRunProbability { get; init; } = 0.5f;
    public float LongBallProbability { get; init; } = 0.5f;

    /// <summary>How far the team moves up for each step of the ball.</summary>
    public float PushAheadRatio { get; init; } = 1;

    /// <summary>The chance in each AI tick that it moves up.</summary>
    public float PushForwardFrequency { get; init; } = 0.5f;

    /// <summary>The most seconds that it takes to turn to attack.</summary>
    public float TransistIntoAttackSpeed { get; init; } = 0.5f;
}
