/*
 * Binds the difficulty, half-length and radar controls to the match-day settings. Show puts the
 * stored values on the controls at each entry, and the listeners from Initialize write each choice
 * of the player back at once, with no step to confirm. Both directions go through one ShownValues,
 * which mutes the listeners while Show runs.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>The settings of this match alone: difficulty, half length and radar.</summary>
public sealed class PreMatchMatchSettings : BState<GameManager>
{
    static PreMatchMatchSettingsSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.PreMatchSubMenu.PreMatchMatchSettingsSubMenu;

    /// <summary>
    /// Show and the listeners must share this one object; a second one would not know that values
    /// are being shown, and the listeners would write.
    /// </summary>
    readonly ShownValues _shown = new();

    /// <summary>
    /// Looked up through the owner at each use, because SelectKits replaces the record; a reference
    /// kept from Initialize would go on editing an old one.
    /// </summary>
    MatchSettingsDto Settings => Owner.MatchDayMatchSettings;

    public override void Initialize()
    {
        base.Initialize();
        var (difficulty, halfLength) = (Menu.DifficultySettings, Menu.HalfLengthSettings);
        // With Easy stored, turning BtnThird on writes Hard. If BtnFirst then reports that it went
        // off, nothing is written, so the order of the two reports does not matter.
        difficulty.BtnFirst.OnChange(Choice(() => Settings.MatchDifficulty = MatchDifficultyEnum.Easy));
        difficulty.BtnSecond.OnChange(Choice(() => Settings.MatchDifficulty = MatchDifficultyEnum.Normal));
        difficulty.BtnThird.OnChange(Choice(() => Settings.MatchDifficulty = MatchDifficultyEnum.Hard));
        // The lengths 3, 4 and 5 stand again in Show and in SavedSettings.HalfLengths. A new
        // length needs all three places, or no button lights up for it, or a saved file that holds
        // it is refused.
        halfLength.BtnFirst.OnChange(Choice(() => Settings.HalfLength = 3));
        halfLength.BtnSecond.OnChange(Choice(() => Settings.HalfLength = 4));
        halfLength.BtnThird.OnChange(Choice(() => Settings.HalfLength = 5));
        Menu.ToggleIsRadarOn.OnChange(_shown.ByPlayer<bool>(isOn => Settings.IsRadarOn = isOn));
    }

    public override void Enter()
    {
        base.Enter();
        Show();
        Owner.InitializeUtilityMenu(true, false, "Match Settings", this.Clicked(Machine.GoToPreviousState), null);
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }

    void Show()
    {
        // Both are read before any control changes, so the six comparisons work from the same
        // stored values.
        var (difficulty, halfLength) = (Settings.MatchDifficulty, Settings.HalfLength);
        _shown.Show(() =>
        {
            Menu.DifficultySettings.BtnFirst.IsOn = difficulty == MatchDifficultyEnum.Easy;
            Menu.DifficultySettings.BtnSecond.IsOn = difficulty == MatchDifficultyEnum.Normal;
            Menu.DifficultySettings.BtnThird.IsOn = difficulty == MatchDifficultyEnum.Hard;
            Menu.HalfLengthSettings.BtnFirst.IsOn = halfLength == 3;
            Menu.HalfLengthSettings.BtnSecond.IsOn = halfLength == 4;
            Menu.HalfLengthSettings.BtnThird.IsOn = halfLength == 5;
            Menu.ToggleIsRadarOn.IsOn = Settings.IsRadarOn;
        });
    }

    /// <summary>Turning a choice off writes nothing.</summary>
    Action<bool> Choice(Action write) => _shown.ByPlayer(this.ClickedOn(write));
}
