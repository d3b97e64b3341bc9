using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The three difficulties. The user's side is the same in all; the computer's thinks, passes, keeps goal and shoots differently.</summary>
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

    /// <summary>The computer's side runs as fast on every difficulty: quicker defenders only dive into more tackles that miss.</summary>
    static readonly MatchDifficultyTeamParam Computer = User with
    {
        JogSpeed = 4.6f + Initialize.CpuHandicap,
        Speed = 5.6f + Initialize.CpuHandicap,
    };

    // A stronger side thinks faster, passes before it is closed down, and has a keeper who dives further and reaches higher.
    public static IReadOnlyList<MatchDifficulty> All { get; } =
    [
        new("Easy", MatchDifficultyEnum.Easy, Computer with
        {
            AiUpdateFrequency = 0.5f, VelocityShotArrive = 22, DistanceShotValidMax = 23, VelocityShortPassArrive = 9,
            DistanceThreatMax = 2, DiveDistance = 1.6f, Reach = 0.6f,
        }, User),
        new("Hard", MatchDifficultyEnum.Hard, Computer with
        {
            AiUpdateFrequency = 0.15f, VelocityShotArrive = 30, DistanceShotValidMax = 27, VelocityShortPassArrive = 12.5f,
            DistanceThreatMax = 6, DiveDistance = 2.8f, Reach = 1,
        }, User),
        new("Normal", MatchDifficultyEnum.Normal, Computer with { AiUpdateFrequency = 0.25f }, User),
    ];
}
