/*
 * Connects the settings menu to the settings objects that the game manager owns. Initialize gives
 * each control a handler that writes its value straight into those objects, and Enter fills the
 * controls from them before the menus appear. There is no cancel: a change is in the objects at
 * once, and Exit writes them to the save file. Changes to sound also pass through Hear, which
 * applies them without waiting for the save.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>Edits the saved settings in place, and saves them on leaving. The sound settings take effect as they change.</summary>
public sealed class SettingsMainState : MenuScreenState
{
    /// <summary>
    /// Both properties read through the owner each time, so the handlers write into the same
    /// objects that Exit saves.
    /// </summary>
    MatchSettingsDto Match => Owner.DefaultSettings.MatchSettings;
    SoundSettingsDto Sound => Owner.DefaultSettings.SoundSettings;

    /// <summary>
    /// Every change handler is wrapped by ByPlayer and every control is filled inside Show of this
    /// same object; a new control needs both.
    /// </summary>
    readonly ShownValues _shown = new();

    public override void Initialize()
    {
        base.Initialize();
        var menu = FrontEndState.Menus.SettingsMainMenu;
        // Only the toggle that is turned on writes. If Easy goes off as Hard comes on, Easy's
        // handler returns before the click and the write, and Hard is what stays.
        menu.BtnDifficultyEasy.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Easy));
        menu.BtnDifficultyHard.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Hard));
        menu.BtnDifficultyNormal.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Normal));
        menu.BtnHalfLengthFiveMins.OnChange(Choice(() => Match.HalfLength = 5));
        menu.BtnHalfLengthFourMins.OnChange(Choice(() => Match.HalfLength = 4));
        menu.BtnHalfLengthThreeMins.OnChange(Choice(() => Match.HalfLength = 3));
        // On and off both carry a setting here, so this handler takes the value itself and does
        // not go through Choice.
        menu.ToggleRadar.OnChange(_shown.ByPlayer<bool>(isOn =>
        {
            Owner.OnButtonClicked();
            Match.IsRadarOn = isOn;
        }));
        menu.ToggleSounds.OnChange(_shown.ByPlayer<bool>(isOn =>
        {
            Owner.OnButtonClicked();
            Sound.IsSoundOn = isOn;
            Hear();
        }));
        // The sliders write and apply each change without the button click that the toggles make.
        menu.SliderMusicVolume.OnChange(_shown.ByPlayer<float>(value =>
        {
            Sound.MusicVolume = value;
            Hear();
        }));
        menu.SliderSoundVolume.OnChange(_shown.ByPlayer<float>(value =>
        {
            Sound.SfxVolume = value;
            Hear();
        }));
    }

    protected override IEnumerable<BMenu> Screens =>
        [FrontEndState.Menus.BackgroundMainMenu, FrontEndState.Menus.SettingsMainMenu, FrontEndState.Menus.UtilityMainMenu];

    public override void Enter()
    {
        // Filling the controls and the utility menu comes before base.Enter, which shows them, so
        // that they do not appear with old values.
        Show();
        Owner.InitializeUtilityMenu(true, false, "Settings", this.Clicked(SuperMachine.GoToPreviousState), null);
        base.Enter();
    }

    public override void Exit()
    {
        // Saves on each exit, whether or not anything was changed.
        DataManager.Instance.SaveData(Owner.DefaultSettings, Owner.SettingsSaveFileName);
        base.Exit();
    }

    void Show()
    {
        var (menu, match, sound) = (FrontEndState.Menus.SettingsMainMenu, Match, Sound);
        _shown.Show(() =>
        {
            menu.BtnDifficultyEasy.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Easy;
            menu.BtnDifficultyHard.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Hard;
            menu.BtnDifficultyNormal.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Normal;
            // The three lengths are compared one by one, so a saved length other than 3, 4 or 5
            // leaves all of them off.
            menu.BtnHalfLengthFiveMins.IsOn = match.HalfLength == 5;
            menu.BtnHalfLengthFourMins.IsOn = match.HalfLength == 4;
            menu.BtnHalfLengthThreeMins.IsOn = match.HalfLength == 3;
            menu.ToggleRadar.IsOn = match.IsRadarOn;
            menu.ToggleSounds.IsOn = sound.IsSoundOn;
            (menu.SliderMusicVolume.Value, menu.SliderSoundVolume.Value) = (sound.MusicVolume, sound.SfxVolume);
        });
    }

    /// <summary>Turning a choice off writes nothing.</summary>
    Action<bool> Choice(Action write) => _shown.ByPlayer(this.ClickedOn(write));

    /// <summary>The sound settings are heard at once.</summary>
    void Hear() => InitializeDataDependentEntities.ApplySound(Sound);
}
