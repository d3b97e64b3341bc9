/*
 * Leads from the mode panel through a level grid to the loading screen. playMode stores the mode
 * and shows its group, RefreshLocks opens the buttons that progress in Prefs allows, and
 * Play_Level saves the level and names the cut scene to load. Two indices run side by side:
 * tempMode picks the group among all six, while Store.ModeID with the game type picks the progress
 * key. playMode sets both, so it has to come before the grid is used.
 */
using Floodlight.Game.App.Boot;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>The mode panel and the level grids of the challenges; a level leads to the cut scene of its game type.</summary>
public sealed class LevelSelection_new : Component
{
    const float OverlaySeconds = 6.5f;

    public static LevelSelection_new? Instance { get; private set; }

    /// <summary>The level groups: training, shooting and penalty of the stadium at 0, 1 and 2, of futsal at 3, 4 and 5.</summary>
    public required LevelButton[][] Level;

    public required SceneObject[] LevelGroups;
    public required SceneObject modeSelection, levelSelection, unlockFreeBtn, LoadingScreen, LoadingScreen1;
    public required SceneObject FootballModes, FutsalModes;
    public int tempMode;

    static save_data Store => save_data.instance;
    /// <summary>
    /// Any saved value other than Futsal counts as Stadium.
    /// </summary>
    static int GameType => save_data.instance.GameType == ChallengeRules.Futsal ? ChallengeRules.Futsal : ChallengeRules.Stadium;

    public void playMode(int modeID)
    {
        Click();
        Prefs.SetFlag(ChallengeKeys.ModeTutorial);
        // The futsal groups follow the three of the stadium, so mode 1 is group 1 there and group
        // 4 in futsal.
        tempMode = modeID + (GameType == ChallengeRules.Futsal ? 3 : 0);
        Store.ModeID = modeID;
        for (var i = 0; i < LevelGroups.Length; i++) LevelGroups[i].Active = i == tempMode;
        // Needs both tempMode and Store.ModeID, so it comes after they are set.
        RefreshLocks();
        Run(BasicFunctions.WaitForAnimationEndTime(modeSelection, levelSelection, "ModeSelection_Out"));
    }

    /// <summary>Opens the next level of the mode, after a watched ad.</summary>
    public void UnlockLevelFree()
    {
        var key = ChallengeKeys.LevelsOpen(Store.ModeID, GameType);
        // The stored number is the index of the highest open level, not a count, so it stops one
        // below the number of levels: with 10 levels, at 9.
        Prefs.SetInt(key, Math.Min(Prefs.GetInt(key) + 1, ChallengeRules.LevelCounts[Store.ModeID] - 1));
        RefreshLocks();
    }

    public void Play_Level(int level)
    {
        Click();
        // The highest open level may itself be played: with 3 stored, levels 0 to 3 pass and 4 is
        // turned away after the click sound.
        if (level > Prefs.GetInt(ChallengeKeys.LevelsOpen(Store.ModeID, GameType))) return;

        Prefs.SetFlag(ChallengeKeys.LevelTutorial);
        Prefs.SetFlag(ChallengeKeys.MenuTutorial);
        switch (Store.ModeID)
        {
            case ChallengeRules.Training:
                Store.TrainingLevel = level;
                break;
            case ChallengeRules.Shooting:
                Store.ShootingLevel = level;
                break;
            default:
                Prefs.SetInt(ChallengeKeys.PenaltyCount, 0);
                Store.PenaltyLevel = level;
                break;
        }

        // The name is set while the loading screen may still be inactive, and before the closing
        // clip is started that leads to that screen.
        LoadingScreen1.FindBelow<Loading_new>(inactiveToo: true)!.sceneName_s =
            GameType == ChallengeRules.Futsal ? SceneNames.FutsalCutscene : SceneNames.StadiumCutscene;
        Run(BasicFunctions.WaitForAnimationEndTime(levelSelection, LoadingScreen1, "LevelSelection_Out"));
    }

    public void BacktoP_S()
    {
        Click();
        Run(BasicFunctions.WaitForAnimationEndToLoadNewScene(modeSelection, "ModeSelection_Out", SceneNames.ChallengeKickers));
    }

    public void BackToModesSelection()
    {
        Click();
        ShowModesOfGameType();
        Run(Overlay());
    }

    /// <summary>Every level up to the mode's progress is open; the free unlock sits on the first locked one.</summary>
    public void RefreshLocks()
    {
        var mode = Store.ModeID;
        var open = Prefs.GetInt(ChallengeKeys.LevelsOpen(mode, GameType));
        // Hidden first, as the loop shows it only on reaching the highest open level, and progress
        // may lie beyond the buttons of the grid.
        unlockFreeBtn.Active = false;
        for (var i = 0; i < Level[tempMode].Length; i++)
        {
            var button = Level[tempMode][i];
            (button.Open.Active, button.Locked.Active, button.Button.Interactable) = (i <= open, i > open, i <= open);
            if (i != open) continue;

            // There must be a next level both in the mode's count and in the grid. With 3 open,
            // the unlock button moves onto the locked face of level 4; with the last level open it
            // stays hidden.
            unlockFreeBtn.Active = i < ChallengeRules.LevelCounts[mode] - 1 && i + 1 < Level[tempMode].Length;
            if (unlockFreeBtn.Active) unlockFreeBtn.SetParent(Level[tempMode][i + 1].Locked, keepWorldPose: false);
        }
    }

    protected override void OnEnabled()
    {
        Time.Scale = 1;
        ShowModesOfGameType();
    }

    protected override void OnStarted() => Instance = this;

    void ShowModesOfGameType() => (FutsalModes.Active, FootballModes.Active) = (GameType == 1, GameType != 1);

    /// <summary>
    /// Covers the return to the mode panel with the loading screen for 6.5 seconds, and only then
    /// starts the clip that closes the level grid.
    /// </summary>
    IEnumerable<Wait> Overlay()
    {
        LoadingScreen.Active = true;
        yield return Wait.RealSeconds(OverlaySeconds);
        LoadingScreen.Active = false;
        Run(BasicFunctions.WaitForAnimationEndTime(levelSelection, modeSelection, "LevelSelection_Out"));
    }

    static void Click() => soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
}

/// <summary>A level's button with its open face and its locked one.</summary>
public sealed record LevelButton(Button Button, SceneObject Open, SceneObject Locked);
