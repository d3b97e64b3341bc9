/*
 * Defines the front end's main menus as holders of controls, with little behaviour of their own. A
 * BMenu carries the ID under which MenuManager shows or hides its panel, while a BSubMenu is
 * switched through its Root. UtilityMainMenu is shared between screens, so a screen has to call
 * Init with its own heading and actions when it takes over the bar.
 */
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;

/// <summary>The backdrop behind the front end's screens.</summary>
public sealed class BackgroundMainMenu : BMenu;

/// <summary>The shared top bar: a heading, and a back and a continue button that each screen binds anew.</summary>
public sealed class UtilityMainMenu : BMenu
{
    public required Button _btnBack;
    public required Button _btnContinue;
    public required Text _txtHeading;

    public void Init(bool isBackButtonActive, bool isContinueButtonActive, string heading, Action? onClickBackButton, Action? onClickContinueButton)
    {
        // Clears the previous screen's actions first; otherwise one click would run those as well
        // as the new ones.
        _btnBack.RemoveListeners();
        _btnContinue.RemoveListeners();
        if (onClickBackButton is not null) _btnBack.OnClick(onClickBackButton);
        if (onClickContinueButton is not null) _btnContinue.OnClick(onClickContinueButton);
        // Visibility and action are set separately, so a button can be shown with no action bound
        // if the caller passes true and null.
        _btnBack.Object.Active = isBackButtonActive;
        _btnContinue.Object.Active = isContinueButtonActive;
        _txtHeading.Value = heading.ToUpperInvariant();
    }
}

public sealed class HomeMainMenu : BMenu
{
    public required Button BtnExit { get; init; }
    public required Button BtnKickOff { get; init; }
    public required Button BtnKickOff2 { get; init; }
    public required Button BtnSettings { get; init; }
    public required Button BtnTrophy { get; init; }
}

/// <summary>
/// Only holds the controls; reading and applying the chosen values is left to the code that uses
/// this menu.
/// </summary>
public sealed class SettingsMainMenu : BMenu
{
    public required Slider SliderMusicVolume { get; init; }
    public required Slider SliderSoundVolume { get; init; }
    public required Toggle BtnHalfLengthFiveMins { get; init; }
    public required Toggle BtnHalfLengthFourMins { get; init; }
    public required Toggle BtnHalfLengthThreeMins { get; init; }
    public required Toggle BtnDifficultyEasy { get; init; }
    public required Toggle BtnDifficultyHard { get; init; }
    public required Toggle BtnDifficultyNormal { get; init; }
    public required Toggle ToggleSounds { get; init; }
    public required Toggle ToggleRadar { get; init; }
}

public sealed class TrophyPanelMenu : BMenu
{
    public required Button BtnCancelTrophy { get; init; }
}

public sealed class ExitMainMenu : BMenu
{
    public required Button BtnCancelQuit { get; init; }
    public required Button BtnConfirmQuit { get; init; }
}

/// <summary>The loading screen of the front end, and then its wait for any key.</summary>
public sealed class InitMainMenu : BMenu
{
    public required LoadMenu _loadSubMenu;
    public required WaitForContinueInstructionMenu _waitForContinueInstructionSubMenu;

    /// <summary>
    /// Switches off the two parts but not the menu's own panel, which goes through its ID.
    /// </summary>
    public void DisableAll() => _loadSubMenu.Root.Active = _waitForContinueInstructionSubMenu.Root.Active = false;

    /// <summary>
    /// Leaves the other part as it is, so moving from loading to waiting takes a disable call and
    /// an enable call.
    /// </summary>
    public void EnableLoadSubMenu() => _loadSubMenu.Root.Active = true;

    public void DisableLoadSubMenu() => _loadSubMenu.Root.Active = false;

    public void EnableWaitForContinueInstructionSubMenu() => _waitForContinueInstructionSubMenu.Root.Active = true;

    public void DisableWaitForContinueInstructionSubMenu() => _waitForContinueInstructionSubMenu.Root.Active = false;
}

/// <summary>
/// A separate type from the LoadMenu in the MatchDay namespace, so the two cannot stand in for each
/// other.
/// </summary>
public sealed class LoadMenu : BSubMenu;

public sealed class WaitForContinueInstructionMenu : BSubMenu;
