using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Selection;

// Which levels are open, and the two ways that a watched ad opens more.
public sealed partial class Level_Selection
{
    const int CareerCap = CareerNumbers.Last;

    /// <summary>Ads open training levels only as far as there are tasks; reaching it counts as finishing the training.</summary>
    const int TrainingCap = TaskNumbers.Last;

    /// <summary>An open level below these puts a free-unlock marker on the next.</summary>
    const int LastCareerOffer = CareerCap - 1, LastPenaltyOffer = LevelClearedScreen.LastLevel + 1;

    static string Counter => MainMenu.is_Training_Mode ? PrefKeys.TrainingLevelsOpen : PrefKeys.CareerLevelsOpen;

    /// <summary>Opens one more level of the career or the training.</summary>
    public void TrainingUnlockLevel()
    {
        var open = Prefs.GetInt(Counter);
        Level_no_to_Enable_Trophy = open + 1;
        if (open < (MainMenu.is_Training_Mode ? TrainingCap : CareerCap))
        {
            Prefs.SetInt(Counter, open + 1);
            if (MainMenu.is_Training_Mode) MainMenu.Selected_Level_No++;
        }

        if (MainMenu.is_Training_Mode && open + 1 >= TrainingCap) Prefs.SetFlag(PrefKeys.TrainingCompleted);
        Unlock_The_Levels();
    }

    /// <summary>Opens the penalty levels that were reached by an ad or by winning the ones before.</summary>
    public void Penalty_mode_Unlock()
    {
        if (!MainMenu.is_penalty_mode || MainMenu.is_Training_Mode) return;

        var rewarded = Prefs.GetInt(PrefKeys.PenaltyLevelsRewarded);
        var reached = Math.Max(rewarded, Prefs.GetInt(PrefKeys.PenaltyLevelsCompleted) - 1);
        Prefs.SetFlag(PrefKeys.PenaltyUnlockApplied(rewarded));
        for (var level = 0; level < Level_Buttons.Length && level <= reached; level++) Open(level, LastPenaltyOffer);
        Suggest(reached);
    }

    void Unlock_The_Levels()
    {
        var open = Prefs.GetInt(Counter);
        if (MainMenu.is_Training_Mode) Prefs.SetInt(PrefKeys.TrainingLevel, open);
        for (var level = 0; level < Level_Buttons.Length; level++)
        {
            if (level <= open) Open(level, MainMenu.is_Training_Mode ? TrainingCap : LastCareerOffer);
            else Mark(level, isOpen: false);
        }

        Suggest(open);
        Penalty_mode_Unlock();
    }

    void Open(int level, int lastOffer)
    {
        Mark(level, isOpen: true);
        Free_Level_Unlock[level]?.Active = false;
        if (level < lastOffer && level + 1 < Free_Level_Unlock.Length) Free_Level_Unlock[level + 1]?.Active = true;
    }

    void Mark(int level, bool isOpen)
    {
        Level_Buttons[level]?.Interactable = isOpen;
        unlockedglow[level]?.Active = isOpen;
        Unlocked_Levels_Imgs[level]?.Active = !isOpen;
    }

    void Suggest(int level) => Highlight(Math.Min(level, Level_Buttons.Length - 1), suggested: true);
}
