namespace Floodlight.Game.App.Analytics;

/// <summary>The keys of the remote configuration. All but the first are switches, off until they have been fetched.</summary>
public static class RemoteKeys
{
    public const string ForcedAdSeconds = "force_ad_football_kestro";
    public const string AdOnLevelNext = "football_soccer_kestro_Select_level_Next_button_inter_active";
    public const string TrainingButton = "football_soccer_kvr_menu_traning_btn";
    public const string AdOnSettingsSave = "MainMenu_SettingsPanel_SaveButtonPressed";
    public const string AdOnExit = "MainMenu_ExitButtonPressed";
    public const string AdOnFreeCoinsCancel = "MainMenu_FreeCoinsPanel_CancelButtonPressed";
    public const string AdOnPauseHome = "Gameplay_PausedPanel_HomeButtonPressed";
    public const string AdOnFailHome = "Gameplay_FailedPanel_HomeButtonPressed";
    public const string AdOnObjective = "football_soccer_kvr_objective_panel_btn";

    /// <summary>Without effect: the consent screen shows its rectangle either way.</summary>
    public const string RectangleOnPrivacy = "PrivacyPanel_BigBanner";
}
