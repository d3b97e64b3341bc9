using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The three difficulties. The user's side is the same in all; the computer's thinks, runs and shoots differently.</summary>
public static class Difficulties
{
    static readonly MatchDifficultyTeamParam User = new()
    {
        AiUpdateFrequency = 0.2f,
        DistancePassMin = 4,
        DistancePassMax = 20,
        DistanceShotValidMax = 27, // from the goal: closer in, a side seldom shoots before it is tackled
        DistanceTendGoal = 1.6f,
        DistanceThreatMax = 3.5f,
        DistanceThreatMin = 6,
        DistanceThreatTrack = 1.5f,
        DistanceWonderMax = 16,
        VelocityLongPassArrive = 17,
        VelocityShortPassArrive = 11,
        VelocityShotArrive = 28,
        DiveDistance = 2.2f,
        Reach = 0.8f,
        JumpHeight = 0.9f,
        Power = 30,
        JogSpeed = 4.7f,
        Speed = 5.8f,
    };

    public static IReadOnlyList<MatchDifficulty> All { get; } =
    [
        new("Easy", MatchDifficultyEnum.Easy, Computer(jog: 3.9f, sprint: 5.4f) with
        {
            AiUpdateFrequency = 0.5f, VelocityShotArrive = 22, DistanceShotValidMax = 23, VelocityShortPassArrive = 9,
        }, User),
        new("Hard", MatchDifficultyEnum.Hard, Computer(jog: 5.3f, sprint: 7.5f) with
        {
            AiUpdateFrequency = 0.15f, VelocityShotArrive = 30, DistanceShotValidMax = 27, VelocityShortPassArrive = 12.5f,
        }, User),
        new("Normal", MatchDifficultyEnum.Normal, Computer(jog: 4.6f, sprint: 6.6f) with { AiUpdateFrequency = 0.25f }, User),
    ];

    /// <summary>A row that leaves the computer's side with these speeds once its handicap is taken off.</summary>
    static MatchDifficultyTeamParam Computer(float jog, float sprint) =>
        User with { JogSpeed = jog + Initialize.CpuHandicap, Speed = (jog + sprint) / 2 + Initialize.CpuHandicap };
}
