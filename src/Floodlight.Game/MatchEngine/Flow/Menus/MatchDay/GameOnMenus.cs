/*
 * Models the match scene's menus as a tree: GameOnMainMenu is registered by ID, and the sub-menus
 * below it are switched through their Root objects. A state picks a screen by turning on the Root
 * objects along its branch, and the DisableChildren methods clear one level at a time. Apart from
 * that, the classes hold controls for other code to bind and fill, and MatchPlayMenu also formats
 * the score line.
 */
using System.Globalization;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;

/// <summary>Everything shown while the match scene is up.</summary>
public sealed class GameOnMainMenu : BMenu
{
    public required InitMenu InitMenu { get; init; }
    public required MatchInPlayMainMenu MatchInPlayMainMenu { get; init; }
    public required MatchPausedMenu MatchPausedMenu { get; init; }
    public required HalfTimeMainMenu HalfTimeMainMenu { get; init; }

    /// <summary>
    /// Reaches the direct children only. What lies deeper keeps its own active flag and reappears
    /// with its parent, unless that parent's DisableChildren is called too.
    /// </summary>
    public void DisableChildren() =>
        HalfTimeMainMenu.Root.Active = InitMenu.Root.Active = MatchInPlayMainMenu.Root.Active = MatchPausedMenu.Root.Active = false;
}

/// <summary>The match scene's loading screen, then the wait for a touch.</summary>
public sealed class InitMenu : BSubMenu
{
    public required LoadMenu LoadMenu { get; init; }
    public required WaitForContinueToMatchOnInstructionMenu _waitForContinueToMatchOnInstructionMenu;

    /// <summary>
    /// Gives the same object as the public field, under the name without the prefix.
    /// </summary>
    public WaitForContinueToMatchOnInstructionMenu WaitForContinueInstructionMenu => _waitForContinueToMatchOnInstructionMenu;

    public void DisableChildren() => LoadMenu.Root.Active = _waitForContinueToMatchOnInstructionMenu.Root.Active = false;
}

/// <summary>
/// Inside this namespace the plain name LoadMenu means this class, not the one in the FrontEnd
/// namespace.
/// </summary>
public sealed class LoadMenu : BSubMenu;

public sealed class WaitForContinueToMatchOnInstructionMenu : BSubMenu;

public sealed class MatchInPlayMainMenu : BSubMenu
{
    public required InfoMenu InfoMenu { get; init; }
    public required MatchPlayMenu MatchPlayMenu { get; init; }
    public required MatchOverMenu MatchOverMenu { get; init; }
    public required NormalTimeOverMenu NormalTimeOverMenu { get; init; }

    /// <summary>
    /// Clears the four panels but leaves this menu's own Root alone, so a caller can then turn on
    /// just the one it needs.
    /// </summary>
    public void DisableChildren() =>
        InfoMenu.Root.Active = MatchOverMenu.Root.Active = MatchPlayMenu.Root.Active = NormalTimeOverMenu.Root.Active = false;
}

/// <summary>The referee's announcements.</summary>
public sealed class InfoMenu : BSubMenu
{
    public required Text TxtInfo { get; init; }
}

/// <summary>Score, clock, radar and the pause button.</summary>
public sealed class MatchPlayMenu : BSubMenu
{
    public required Text TxtScores { get; init; }
    public required Text TxtTime { get; init; }
    public required Button BtnPauseMatch { get; init; }
    public required SceneObject RadarRoot { get; init; }

    /// <summary>
    /// The away team comes first, both in the parameters and on screen: away 2 and home 1 read as
    /// the away name, 2-1, then the home name. The two scores are both int, so swapping them
    /// compiles without complaint.
    /// </summary>
    public void Init(bool isRadarOn, int scoresTeamAway, int scoresTeamHome, string nameAwayTeam, string nameHomeTeam, string time)
    {
        // The invariant culture keeps the numbers the same whatever the device's language.
        TxtScores.Value = string.Format(
            CultureInfo.InvariantCulture, "{0}    {1}-{2}    {3}", nameAwayTeam, scoresTeamAway, scoresTeamHome, nameHomeTeam);
        TxtTime.Value = time;
        RadarRoot.Active = isRadarOn;
    }
}

public sealed class MatchOverMenu : BSubMenu
{
    public required Text TextInfo { get; init; }
    public required Button BtnRestart { get; init; }
    public required Button BtnQuit { get; init; }
}

/// <summary>A level score after normal time: play extra time, restart or quit.</summary>
public sealed class NormalTimeOverMenu : BSubMenu
{
    public required Button BtnRestart { get; init; }
    public required Button _btnContinue;
    public required Button BtnQuit { get; init; }
    public required Text TxtHeader { get; init; }
    public required Text TxtInfo { get; init; }
    public required Text TxtContinueBtn { get; init; }

    /// <summary>
    /// Returns the very button held in _btnContinue, so listeners added through either name end up
    /// on one control.
    /// </summary>
    public Button BtnContinueToNormalTime => _btnContinue;
}

public sealed class HalfTimeMainMenu : BSubMenu
{
    public required HalfTimeInfoMenu HalfTimeInfoMenu { get; init; }
    /// <summary>
    /// Has the same type as the pause screen's panel and the pre-match one, which lets
    /// TeamManagementState drive any of them through its SubMenu property.
    /// </summary>
    public required PreMatchTeamManagementSubMenu HalfTimeTeamManagementMenu { get; init; }

    public void DisableChildren() => HalfTimeInfoMenu.Root.Active = HalfTimeTeamManagementMenu.Root.Active = false;
}

/// <summary>
/// Mixes init-only properties with a public field for the continue button; the field can still be
/// reassigned after construction, the properties cannot.
/// </summary>
public sealed class HalfTimeInfoMenu : BSubMenu
{
    public required Text TxtInfo { get; init; }
    public required Button BtnRestart { get; init; }
    public required Button BtnTeamManagement { get; init; }
    public required Button _btnContinueToSecondHalf;
}

public sealed class MatchPausedMenu : BSubMenu
{
    public required MatchPausedInfoMenu MatchPausedInfoMenu { get; init; }
    /// <summary>
    /// MatchTeamManagement returns this panel as its SubMenu, so its Root is switched on by that
    /// state's Enter and off by its Exit.
    /// </summary>
    public required PreMatchTeamManagementSubMenu TeamManagementMenu { get; init; }

    /// <summary>
    /// Hides both the pause information and the team management, so that one can be shown without
    /// the other behind it.
    /// </summary>
    public void DisableChildren() => MatchPausedInfoMenu.Root.Active = TeamManagementMenu.Root.Active = false;
}

public sealed class MatchPausedInfoMenu : BSubMenu
{
    public required Text TxtInfo { get; init; }
    public required Button BtnRestart { get; init; }
    public required Button BtnResume { get; init; }
    public required Button BtnQuit { get; init; }
    public required Button BtnTeamManagement { get; init; }
}
