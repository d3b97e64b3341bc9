/*
 * Picks which level grid to show from the static mode flags of MainMenu, and unlocks the mode tabs
 * from stored preferences. The exits to other scenes all go through Leave, which raises the
 * loading screen and loads the target after a delay. Before leaving, some exits record where the
 * player came from, either as a preference or on DataCarrier.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.App.Selection;

/// <summary>The scene of the level grids: shows the grid of the chosen mode, and leads back or on.</summary>
public sealed class Career_Mode : Component
{
    public const int CareerGrid = 1, TrainingGrid = 2, PenaltyGrid = 3;
    public const float LoadSeconds = 4;
    const float ExitSeconds = 6;

    public static Career_Mode? instance;

    /// <summary>By grid number; there is no grid 0.</summary>
    public SceneObject?[] Level_Panels = [], Modes_Locked_Imgs = [], Bottom_Lines = [];

    public Button?[] Mode_Buttons = [];
    public SceneObject Setting_Panel = null!, Store_Panel = null!, Loading_Screen = null!, Loading_Screentraining = null!;

    /// <summary>
    /// Switches only the visible grid and its underline; the mode flags in MainMenu stay as they
    /// were.
    /// </summary>
    public void Mode_Button_Pressed(int mode_no)
    {
        Level_Panels.ShowOnly(mode_no);
        Bottom_Lines.ShowOnly(mode_no);
    }

    public void Open_Setting_Panel() => UiCues.ClickAndSet(Setting_Panel, true);

    public void Close_Setting_Panel() => UiCues.ClickAndSet(Setting_Panel, false);

    public void Open_Store_Panel() => UiCues.ClickAndSet(Store_Panel, true);

    public void Close_Store_Panel() => UiCues.ClickAndSet(Store_Panel, false);

    public void practice_back() => interactivesound.instance?.BackSound();

    public void Back_Button_Pressed()
    {
        practice_back();
        // This way back returns before the BackFromCareer flag and the interstitial, which belong
        // to the main menu route.
        if (Prefs.GetFlag(PrefKeys.BackToTeams))
        {
            Leave(SceneNames.TeamSelection, LoadSeconds);
            return;
        }

        Prefs.SetFlag(PrefKeys.BackFromCareer);
        Leave(SceneNames.MainMenu, LoadSeconds);
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void BackFromPenaltyOrTraining()
    {
        // Set before the scene changes; without a DataCarrier the mark is skipped and the exit
        // still goes ahead.
        DataCarrier.Instance?.backFromPenalyOrTrainingScene = true;
        Leave(SceneNames.MainMenu, ExitSeconds);
    }

    public void BackFromCareer()
    {
        DataCarrier.Instance?.backFromCareerScene = true;
        Leave(SceneNames.MainMenu, ExitSeconds);
    }

    public void Next_Button_Pressed()
    {
        interactivesound.instance?.Click();
        Leave(SceneNames.TeamSelection, LoadSeconds);
        AdsManager.Instance?.ShowInterstitialIf(RemoteKeys.AdOnLevelNext);
    }

    protected override void OnEnabled()
    {
        instance = this;
        // Training is tested first, so it wins if both flags are set; with neither set the career
        // grid shows.
        Level_Panels.ShowOnly(MainMenu.is_Training_Mode ? TrainingGrid : MainMenu.is_penalty_mode ? PenaltyGrid : CareerGrid);
        // Must come before the loop, which reads the flag back, so that tab 1 is open even on a
        // first run.
        Prefs.SetFlag(PrefKeys.ModeTabOpen(CareerGrid));
        for (var tab = 0; tab < Mode_Buttons.Length; tab++)
        {
            var isOpen = Prefs.GetFlag(PrefKeys.ModeTabOpen(tab));
            Mode_Buttons[tab]?.Interactable = isOpen;
            // Shares its index with Mode_Buttons, so this list must be at least as long; single
            // entries may be null.
            Modes_Locked_Imgs[tab]?.Active = !isOpen;
        }
    }

    void Leave(string scene, float seconds)
    {
        // Goes up at once, so it covers the wait until the load.
        Loading_Screen.Active = true;
        After(seconds, () => Scene.Load(scene));
    }
}
