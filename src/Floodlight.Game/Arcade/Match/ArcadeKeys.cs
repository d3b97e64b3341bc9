namespace Floodlight.Game.Arcade.Match;

/// <summary>The preference keys that only the arcade match uses.</summary>
public static class ArcadeKeys
{
    /// <summary>"Easy", "Medium" or "Hard".</summary>
    public const string Difficulty = "LevelOfDifficulty";

    /// <summary>The real minutes that ninety on the clock would take.</summary>
    public const string MatchLength = "TimeMatch";

    public const string LocalScore = "ScoreLocal";
    public const string VisitingScore = "ScoreVisit";
    public const string CareerGoals = "Goals";
    public const string HasPlayed = "NeverPlayed";
}
