using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;

namespace Floodlight.Rehearsal.Driving;

/// <summary>
/// A saved game that a rehearsal writes before the game opens, as a player's own progress would stand, and the names of the
/// screens that it opens on. Players set up a level here and learn everything else from the screen.
/// </summary>
public static partial class SavedGame
{
    /// <summary>The shoot-out's levels, by the number that its screen shows.</summary>
    public static IReadOnlyList<string> PenaltyLevels { get; } = [.. Content.Shooting.Penalty.PenaltyLevels.All.Select(level => $"{level.Number}")];

    /// <summary>The screen that plays the shoot-out.</summary>
    public const string PenaltyScreen = SceneNames.Penalty;

    /// <summary>Saves a game that has won every level before this one, with the powers that they gave.</summary>
    public static void ReachPenaltyLevel(string level)
    {
        var index = int.Parse(level, CultureInfo.InvariantCulture) - 1;
        Prefs.SetInt(PrefKeys.PenaltyLevel, index);
        Prefs.SetInt(PrefKeys.PenaltyLevelsCompleted, Math.Max(Prefs.GetInt(PrefKeys.PenaltyLevelsCompleted), index));
        foreach (var prize in Content.Shooting.Penalty.PenaltyLevels.All.Take(index).Select(earlier => earlier.Prize).OfType<Game.App.Powers.AbilitySO>())
            Prefs.SetFlag(prize.abilityName);
    }
}
