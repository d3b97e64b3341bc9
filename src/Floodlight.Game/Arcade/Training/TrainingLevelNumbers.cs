using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Arcade.Training;

/// <summary>The two level numbers of the training mode, and the range that both keep to: a row of the level table each.</summary>
public static class TrainingLevelNumbers
{
    public const int First = 1;

    public static int Last => LevelsManager.Table.Length;

    /// <summary>The level that the objects' own reactions test.</summary>
    public static int Current => MainMenu.Selected_Level_No;

    /// <summary>The level to build: the stored one, or the nearest real level.</summary>
    public static int Stored => Prefs.GetInt(PrefKeys.TrainingLevel);

    /// <summary>Brings a stored level outside the range to the nearest level, and both numbers into step with it.</summary>
    public static int Settle()
    {
        var stored = Stored;
        var level = Math.Clamp(stored, First, Last);
        if (level != stored) Prefs.SetInt(PrefKeys.TrainingLevel, level);
        if (level != stored || Current < First || Current > Last) MainMenu.Selected_Level_No = level;
        return level;
    }
}
