using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Game.App.Selection;

/// <summary>One grid of levels: records the chosen level and loads the play scene of the mode.</summary>
/// <remarks>The lists go by the number that a level is stored as: from 0 for penalties, otherwise from 1 with a gap at 0.</remarks>
public sealed partial class Level_Selection : Component
{
    public const float OverlayDelay = 1, LoadSeconds = 4, CareerLoadSeconds = 5;

    public static Level_Selection? Instance, localInstance;
    public static int Level_no_to_Enable_Trophy;

    public required Button?[] Level_Buttons;

    /// <summary>The locks, the glows of open levels, and the offers of a level for a watched ad.</summary>
    public required SceneObject?[] Unlocked_Levels_Imgs, unlockedglow, Free_Level_Unlock;

    /// <summary>The selection glow of a level is one place further on.</summary>
    public required SceneObject?[] Glow_Imgs;

    public SceneObject? Trophies_Panel;

    /// <summary>The highlighted level is only a suggestion, which Next has yet to record.</summary>
    bool isSuggestion;

    /// <summary>The level that Next would play.</summary>
    public int Highlighted { get; private set; }

    public void Select_Level(int level_no)
    {
        interactivesound.instance?.clickingsound();
        Prefs.SetInt(PrefKeys.PenaltyLevel, level_no);
        if (MainMenu.is_Training_Mode) Prefs.SetInt(PrefKeys.TrainingLevel, level_no);
        MainMenu.Selected_Level_No = level_no;
        Highlight(level_no, suggested: false);
        save_data.instance.PenaltyLevel = level_no;
        events_manager.OrWarn("Select_Level: ")?.level_selected_event(level_no);
    }

    /// <summary>Starts a mode from its first level.</summary>
    public void levelNext()
    {
        if (!Prefs.GetFlag(PrefKeys.EnteredByPlay) || MainMenu.is_Training_Mode) MainMenu.Selected_Level_No = 1;
        if (MainMenu.is_Training_Mode) Prefs.SetInt(PrefKeys.TrainingLevel, 1);
        interactivesound.instance?.Click();
        if (MainMenu.is_Training_Mode) LoadBehind(Loading_Screen_Ontraining, Change_Scene_to_Training_Mode);
        else LoadBehind(Loading_Screen_On, Change_Scene_to_Change_Team);
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void CareerlevelNext()
    {
        if (isSuggestion) Select_Level(Highlighted);
        interactivesound.instance?.Click();
        if (MainMenu.is_Training_Mode) LoadBehind(Loading_Screen_On, Change_Scene_to_Training_Mode);
        else if (MainMenu.is_penalty_mode) LoadBehind(Loading_Screen_On, Change_Scene_to_penalty_Mode);
        else
        {
            Loading_Screen_On();
            After(CareerLoadSeconds, Change_Scene_to_Change_Team);
        }
    }

    public void Loading_Screen_On() => Career_Mode.instance?.Loading_Screen.Active = true;

    public void Loading_Screen_Ontraining() => Career_Mode.instance?.Loading_Screentraining.Active = true;

    public void Change_Scene_to_Change_Team()
    {
        Scene.Load(SceneNames.TeamSelection);
        Career_Mode.instance?.Loading_Screen.Active = false;
    }

    public void Change_Scene_to_Training_Mode() => Scene.Load(SceneNames.TrainingLevels);

    public void Change_Scene_to_penalty_Mode() => Scene.Load(SceneNames.Penalty);

    protected override void OnEnabled()
    {
        localInstance ??= this;
        if (MainMenu.is_Training_Mode) Trophies_Panel?.Active = false;
        foreach (var counter in (string[])[PrefKeys.CareerLevelsOpen, PrefKeys.TrainingLevelsOpen, PrefKeys.PenaltyLevelsCompleted])
        {
            if (!Prefs.Has(counter)) Prefs.SetInt(counter, 1);
        }

        Unlock_The_Levels();
    }

    protected override void OnStarted()
    {
        Instance = this;
        mainsoundss.ins?.soundon = true;
    }

    void Highlight(int level, bool suggested)
    {
        (Highlighted, isSuggestion) = (level, suggested);
        Glow_Imgs.ShowOnly(level + 1);
        if (level + 1 < 0 || level + 1 >= Glow_Imgs.Length)
            Log.Warning($"Select_Level: cannot light glow at index {level + 1} (valid range 0–{Glow_Imgs.Length - 1}).");
    }

    void LoadBehind(Action showOverlay, Action load)
    {
        After(OverlayDelay, showOverlay);
        After(LoadSeconds, load);
    }
}
