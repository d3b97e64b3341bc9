/*
 * Keeps the match screen in step with the match manager and turns the player's buttons into state
 * changes. Initialize wires the buttons, while Listen joins the match's events to the small
 * handlers below, each of which updates one part of the menu or moves on. Pause and half time are
 * sibling states of the match day, but the full-time and result panels open within this state.
 * Those panels and the pause switch the match controls off, and PlayExtraTime switches them on
 * again.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Game.MatchEngine.Flow.Referee;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>
/// Play: score, clock, radar, the referee's announcements and the pause button, which works only in running play so that a
/// pause is never left waiting for an answer. It leads to half time, to the choice of extra time, and to the result.
/// </summary>
public sealed class MatchInPlayState : BState<GameManager>
{
    static MatchInPlayMainMenu Menu => FrontEndState.Menus.GameOnMainMenu.MatchInPlayMainMenu;

    /// <summary>
    /// True only when the match's machine is in MatchOnMainState and that state's own inner state
    /// is ExhaustHalf; any other pairing counts as stopped play.
    /// </summary>
    static bool IsRunningPlay =>
        MatchManager.Instance.FSM.CurrentState is MatchOnMainState match && match.IsCurrentState<ExhaustHalf>();

    public override void Initialize()
    {
        base.Initialize();
        Menu.MatchPlayMenu.BtnPauseMatch.OnClick(this.Clicked(Pause));
        // The target is the state that contains this one, so a restart goes through the front
        // end's machine and enters the match day afresh.
        Menu.MatchOverMenu.BtnRestart.OnClick(this.Clicked(SuperMachine.ChangeState<GameOnMainState>));
        Menu.MatchOverMenu.BtnQuit.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
        var normalTimeOver = Menu.NormalTimeOverMenu;
        normalTimeOver.BtnRestart.OnClick(this.Clicked(SuperMachine.ChangeState<GameOnMainState>));
        normalTimeOver.BtnQuit.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
        normalTimeOver.BtnContinueToNormalTime.OnClick(this.Clicked(PlayExtraTime));
    }

    public override void Enter()
    {
        base.Enter();
        // Clears panels left over from an earlier visit. The score bar may go off too, but Execute
        // sets it again every frame.
        Menu.DisableChildren();
        Menu.Root.Active = true;
        ShowScore();
        // Read from the match itself, because on a return to play already running the event that
        // allows the pause may have been raised before this state listened.
        Menu.MatchPlayMenu.BtnPauseMatch.Object.Active = IsRunningPlay;
    }

    /// <summary>The score bar waits for the intro to end.</summary>
    public override void Execute() => Menu.MatchPlayMenu.Root.Active = !MyGameManager.Instance.isSceneplaying;

    public override void Exit()
    {
        base.Exit();
        // Turns off the root alone; an open result or full-time panel under it is dealt with by
        // DisableChildren on the next entry.
        Menu.Root.Active = false;
    }

    /// <summary>
    /// The same list serves for joining and leaving. Delegates made from the same method and object
    /// compare equal, so the leaving pass finds what the joining pass added.
    /// </summary>
    protected override void Listen(Wiring wires)
    {
        var match = MatchManager.Instance;
        wires.Join(ref match.OnTick, ShowClock);
        wires.Join(ref match.OnGoalScored, ShowGoal);
        wires.Join(ref match.OnStartBroadcastMessage, Announce);
        wires.Join(ref match.OnFinishBroadcastMessage, EndAnnouncement);
        wires.Join(ref match.OnEnterExhaustHalfState, AllowPause);
        wires.Join(ref match.OnExitExhaustHalfState, ForbidPause);
        wires.Join(ref match.OnEnterHalfTimeState, GoToHalfTime);
        wires.Join(ref match.OnEnterNormalTimeIsOverState, OfferExtraTime);
        wires.Join(ref match.OnEnterMatchOverState, ShowResult);
    }

    void ShowScore()
    {
        var match = MatchManager.Instance;
        // Away comes before home in both the goals and the names, and the order must stay the same
        // in the two pairs.
        Menu.MatchPlayMenu.Init(Owner.MatchDayMatchSettings.IsRadarOn, match.TeamAway.Goals, match.TeamHome.Goals,
            match.TeamAway.TeamData.ShortName, match.TeamHome.TeamData.ShortName, TimeManager.Instance.FormattedGameTime);
    }

    /// <summary>
    /// The event's numbers go unused; the text comes from the time manager, as in ShowScore, so
    /// both write the clock in one format.
    /// </summary>
    void ShowClock(int half, int minutes, int seconds) => Menu.MatchPlayMenu.TxtTime.Value = TimeManager.Instance.FormattedGameTime;

    /// <summary>
    /// The event brings the whole score line, which replaces the text rather than adding to it.
    /// </summary>
    void ShowGoal(string scoreLine) => Menu.MatchPlayMenu.TxtScores.Value = scoreLine;

    void Announce(string message)
    {
        Menu.InfoMenu.TxtInfo.Value = message;
        Menu.InfoMenu.Root.Active = true;
    }

    void EndAnnouncement() => Menu.InfoMenu.Root.Active = false;

    void AllowPause() => Menu.MatchPlayMenu.BtnPauseMatch.Object.Active = true;

    void ForbidPause() => Menu.MatchPlayMenu.BtnPauseMatch.Object.Active = false;

    void Pause()
    {
        MyGameManager.Instance.MainController.Active = false;
        Machine.ChangeState<MatchPausedState>();
    }

    void GoToHalfTime(string scoreLine)
    {
        // Set before the change of state, so that the message is in place when half time enters
        // its initial state, the one that holds it.
        Machine.GetState<HalfTimeState>().GetState<ShowHalfTimeMenuState>().Message = scoreLine;
        Machine.ChangeState<HalfTimeState>();
    }

    void OfferExtraTime(string scoreLine)
    {
        var menu = Menu.NormalTimeOverMenu;
        (menu.TxtHeader.Value, menu.TxtInfo.Value, menu.TxtContinueBtn.Value) = ("Full time", scoreLine, "Extra time");
        // No change of state follows, so this state goes on listening while the player chooses
        // between extra time, a restart and quitting.
        MyGameManager.Instance.MainController.Active = false;
        menu.Root.Active = true;
    }

    void PlayExtraTime()
    {
        Menu.NormalTimeOverMenu.Root.Active = false;
        MyGameManager.Instance.MainController.Active = true;
        // The match is told last, when the panel is gone and the controls are back, so that
        // whatever it raises in answer finds the screen ready for play.
        MatchManager.Instance.Invoke_OnContinueToNormalTime();
    }

    void ShowResult(string result)
    {
        // Two lines: the result as the event words it, then the full score from the match manager.
        Menu.MatchOverMenu.TextInfo.Value = $"{result}\n{MatchManager.Instance.FullScoreLine}";
        MyGameManager.Instance.MainController.Active = false;
        Menu.MatchOverMenu.Root.Active = true;
    }
}
