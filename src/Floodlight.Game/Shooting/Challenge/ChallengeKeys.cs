namespace Floodlight.Game.Shooting.Challenge;

/// <summary>The preferences that only the challenge modes read or write.</summary>
public static class ChallengeKeys
{
    /// <summary>Kicks left in a shooting or penalty level.</summary>
    public const string Life = "Life";

    /// <summary>Kicks taken in a penalty level.</summary>
    public const string PenaltyCount = "PenaltyCount";

    public const string Level = "Level";
    public const string KickPlay = "kickplay", Counts = "counts";

    /// <summary>The series' own counter, which the career's result buttons also read.</summary>
    public const string PenaltySeriesOpen = "UnlockPenaltyLevel";

    /// <summary>1 while a frame playback holds the game in slow motion.</summary>
    public const string Scale = "scale";

    public const string AllBalls = "Unlock_Footballs", AllKickers = "Unlock_Players";
    public const string BallTutorial = "FootballSelectionTut_Status", KickerTutorial = "PlayerSelection_Tut";
    public const string ModeTutorial = "ModeSelectionTut_Status", LevelTutorial = "LevelSelectionTut_Status";
    public const string MenuTutorial = "TutorialMainMenu";

    /// <summary>The highest open level of a mode (0 training, 1 shooting, 2 penalty) in a game type (0 stadium, 1 futsal).</summary>
    public static string LevelsOpen(int mode, int gameType) => $"{ModeWords[mode]}{gameType}";

    public static string BallOwned(string ball) => $"Ft_Purchased{ball}";

    public static string KickerOwned(int id) => $"UnlockedPlayer{id}";

    public const string Purchased = "Purchased";

    static readonly string[] ModeWords = ["UnlockTraingingLevel", "UnlockShootingLevel", "UnlockPenaltyLevel"];
}
