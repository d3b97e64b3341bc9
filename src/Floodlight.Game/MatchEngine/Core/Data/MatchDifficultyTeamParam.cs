namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The values that a team hands to each of its players, in metres and seconds.</summary>
public sealed record MatchDifficultyTeamParam
{
    public float AiUpdateFrequency { get; init; } = 0.5f;
    public float TightPressFrequency { get; init; } = 0.5f;
    public float DistancePassMax { get; init; } = 15;
    public float DistancePassMin { get; init; } = 5;
    public float DistanceShotValidMax { get; init; } = 30;
    public float DistanceTendGoal { get; init; } = 3;

    /// <summary>The radius within which an opponent is a threat; despite the names, the tighter of the two.</summary>
    public float DistanceThreatMax { get; init; } = 1;

    public float DistanceThreatMin { get; init; } = 5;
    public float DistanceThreatTrack { get; init; } = 1;
    public float DistanceWonderMax { get; init; } = 15;
    public float VelocityLongPassArrive { get; init; } = 15;
    public float VelocityShortPassArrive { get; init; } = 15;
    public float VelocityShotArrive { get; init; } = 30;
    public float DiveDistance { get; init; } = 1;
    public float DiveSpeed { get; init; } = 4;
    public float JogSpeed { get; init; } = 4;
    public float JumpHeight { get; init; } = 0.5f;
    public float Power { get; init; } = 30;
    public float Reach { get; init; } = 0.5f;

    /// <summary>A sprint beats a jog by twice the amount by which this does.</summary>
    public float Speed { get; init; } = 3.5f;
}
