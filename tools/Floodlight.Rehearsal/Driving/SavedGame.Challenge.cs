using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;

namespace Floodlight.Rehearsal.Driving;

public static partial class SavedGame
{
    static readonly string[] Venues = ["stadium", "futsal"], Series = ["training", "shooting", "penalty"];

    /// <summary>The challenge levels, named like "futsal-shooting-3": venue, series and the number that the level shows.</summary>
    public static IReadOnlyList<string> ChallengeLevels { get; } =
    [
        .. from venue in Venues
        from series in Enumerable.Range(0, Series.Length)
        from level in Enumerable.Range(1, ChallengeRules.LevelCounts[series])
        select $"{venue}-{Series[series]}-{level}",
    ];

    /// <summary>The challenges' own menu, which shows their wallet.</summary>
    public const string ChallengeMenu = SceneNames.ChallengeMenu;

    public const string ChallengeKickers = SceneNames.ChallengeKickers;
    public const string ChallengeLevelList = SceneNames.ChallengeLevels;
    public const string FutsalPenalties = SceneNames.FutsalPenalties;

    /// <summary>Saves a game that stands at a challenge level.</summary>
    /// <returns>The screen that plays it.</returns>
    public static string ReachChallengeLevel(string level)
    {
        var parts = level.Split('-');
        var (venue, series) = (Array.IndexOf(Venues, parts[0]), Array.IndexOf(Series, parts[1]));
        var index = int.Parse(parts[2], CultureInfo.InvariantCulture) - 1;
        var store = save_data.instance;
        (store.GameType, store.ModeID) = (venue, series);
        if (series == ChallengeRules.Training) store.TrainingLevel = index;
        else if (series == ChallengeRules.Shooting) store.ShootingLevel = index;
        else store.PenaltyLevel = index;
        return ChallengeRules.PlayScene(venue, series);
    }
}
