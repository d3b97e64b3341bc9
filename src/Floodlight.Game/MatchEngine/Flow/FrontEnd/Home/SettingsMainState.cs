using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>Edits the saved settings in place, and saves them on leaving. The sound settings take effect as they change.</summary>
public sealed class SettingsMainState : BState<GameManager>
{
    MatchSettingsDto Match => Owner.DefaultSettings.MatchSettings;
    SoundSettingsDto Sound => Owner.DefaultSettings.SoundSettings;

    /// <summary>While the screen shows the stored values, its controls report changes that nobody made.</summary>
    bool _isShowing;

    public override void Initialize()
    {
        base.Initialize();
        var menu = FrontEndState.Menus.SettingsMainMenu;
        menu.BtnDifficultyEasy.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Easy));
        menu.BtnDifficultyHard.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Hard));
        menu.BtnDifficultyNormal.OnChange(Choice(() => Match.MatchDifficulty = MatchDifficultyEnum.Normal));
        menu.BtnHalfLengthFiveMins.OnChange(Choice(() => Match.HalfLength = 5));
        menu.BtnHalfLengthFourMins.OnChange(Choice(() => Match.HalfLength = 4));
        menu.BtnHalfLengthThreeMins.OnChange(Choice(() => Match.HalfLength = 3));
        menu.ToggleRadar.OnChange(Switch(isOn => Match.IsRadarOn = isOn));
        menu.ToggleSounds.OnChange(Switch(isOn => Sound.IsSoundOn = isOn));
        menu.SliderMusicVolume.OnChange(value => Write(() => Sound.MusicVolume = value));
        menu.SliderSoundVolume.OnChange(value => Write(() => Sound.SfxVolume = value));
    }

    public override void Enter()
    {
        base.Enter();
        Show();
        Owner.InitializeUtilityMenu(true, false, "Settings", this.Clicked(SuperMachine.GoToPreviousState), null);
        GraphicsManager.Show(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Show(FrontEndState.Menus.SettingsMainMenu);
        GraphicsManager.Show(FrontEndState.Menus.UtilityMainMenu);
    }

    public override void Exit()
    {
        base.Exit();
        DataManager.Instance.SaveData(Owner.DefaultSettings, Owner.SettingsSaveFileName);
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.SettingsMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.UtilityMainMenu);
    }

    void Show()
    {
        var (menu, match, sound) = (FrontEndState.Menus.SettingsMainMenu, Match, Sound);
        _isShowing = true;
        menu.BtnDifficultyEasy.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Easy;
        menu.BtnDifficultyHard.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Hard;
        menu.BtnDifficultyNormal.IsOn = match.MatchDifficulty == MatchDifficultyEnum.Normal;
        menu.BtnHalfLengthFiveMins.IsOn = match.HalfLength == 5;
        menu.BtnHalfLengthFourMins.IsOn = match.HalfLength == 4;
        menu.BtnHalfLengthThreeMins.IsOn = match.HalfLength == 3;
        menu.ToggleRadar.IsOn = match.IsRadarOn;
        menu.ToggleSounds.IsOn = sound.IsSoundOn;
        (menu.SliderMusicVolume.Value, menu.SliderSoundVolume.Value) = (sound.MusicVolume, sound.SfxVolume);
        _isShowing = false;
    }

    /// <summary>Turning a choice off writes nothing.</summary>
    Action<bool> Choice(Action write) => isOn =>
    {
        if (isOn) Switch(_ => write())(isOn);
    };

    Action<bool> Switch(Action<bool> write) => isOn =>
    {
        if (_isShowing) return;

        Owner.OnButtonClicked();
        Write(() => write(isOn));
    };

    /// <summary>The sound settings are heard at once.</summary>
    void Write(Action write)
    {
        if (_isShowing) return;

        write();
        InitializeDataDependentEntities.ApplySound(Sound);
    }
}
