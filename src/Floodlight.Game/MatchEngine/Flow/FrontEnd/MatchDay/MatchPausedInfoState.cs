/*
 * Wires the four pause buttons once and shows the text that WaitForMatchToPauseState puts in
 * Message just before it switches here. Resume goes back to MatchInPlayState through the match-day
 * machine, and team changes stay inside the pause machine. Restart and quit leave through the
 * super machine.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>The pause screen: resume, restart, quit, or change the team.</summary>
public sealed class MatchPausedInfoState : BState<GameManager>
{
    public string Message { get; set; } = "";
    public Action? OnResumeMatch;

    static MatchPausedInfoMenu Menu => FrontEndState.Menus.GameOnMainMenu.MatchPausedMenu.MatchPausedInfoMenu;

    public override void Initialize()
    {
        base.Initialize();
        Menu.BtnQuit.OnClick(this.Clicked(() => LeaveFor<HomeMainState>()));
        Menu.BtnRestart.OnClick(this.Clicked(() => LeaveFor<GameOnMainState>()));
        Menu.BtnResume.OnClick(this.Clicked(Resume));
        Menu.BtnTeamManagement.OnClick(this.Clicked(Machine.ChangeState<MatchTeamManagement>));
    }

    public override void Enter()
    {
        // Paired with the removal in Exit; without that, each further pause would add the handler
        // again and one resume would call it several times.
        OnResumeMatch += MatchManager.Instance.Instance_ExitMatchPaused;
        base.Enter();
        Menu.TxtInfo.Value = Message;
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        OnResumeMatch -= MatchManager.Instance.Instance_ExitMatchPaused;
        base.Exit();
        Menu.Root.Active = false;
    }

    void LeaveFor<T>() where T : IState
    {
        // The time scale outlives this state, so it is set before the change; otherwise the home
        // screen or the restarted match would begin with the scale of the pause.
        Time.Scale = 1;
        SuperMachine.ChangeState<T>();
    }

    /// <summary>Play goes on under the match-play screen, without the pause menu.</summary>
    void Resume()
    {
        // Raised before the state change, because Exit takes the match manager's handler off
        // again.
        OnResumeMatch?.Invoke();
        MyGameManager.Instance.MainController.Active = true;
        FrontEndState.Menus.GameOnMainMenu.MatchInPlayMainMenu.MatchPlayMenu.TxtScores.Value = Message;
        this.MatchDay().ChangeState<MatchInPlayState>();
    }
}
