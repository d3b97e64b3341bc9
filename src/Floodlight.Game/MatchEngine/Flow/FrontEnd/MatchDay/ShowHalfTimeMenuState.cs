/*
 * Shows the half-time text in Message and offers a restart, the team management or the second
 * half. Continuing tells the match manager first and then moves the match-day machine to play. On
 * that path the time scale returns to 1 when the manager raises OnExitHalfTimeState, not in the
 * button's own handler; a restart sets it directly.
 */
using Floodlight.Game.App.Results;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>The half-time screen, with the score line that the referee announced.</summary>
public sealed class ShowHalfTimeMenuState : BState<GameManager>
{
    public string Message { get; set; } = "";

    static HalfTimeInfoMenu Menu => FrontEndState.Menus.GameOnMainMenu.HalfTimeMainMenu.HalfTimeInfoMenu;

    public override void Initialize()
    {
        base.Initialize();
        Menu.BtnRestart.OnClick(Restart);
        Menu.BtnTeamManagement.OnClick(this.Clicked(Machine.ChangeState<HalfTimeTeamManagementState>));
        Menu._btnContinueToSecondHalf.OnClick(this.Clicked(ContinueToSecondHalf));
    }

    public override void Enter()
    {
        base.Enter();
        Menu.TxtInfo.Value = Message;
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }

    protected override void Listen(Wiring wires) => wires.Join(ref MatchManager.Instance.OnExitHalfTimeState, Instance_OnExitHalfTimeState);

    static void Instance_OnExitHalfTimeState() => Time.Scale = 1;

    /// <summary>The unlock counter goes up only where the result buttons of the app exist.</summary>
    void Restart()
    {
        // This button is wired without the Clicked wrapper of the other two, so the click is
        // reported to the owner here.
        Owner.OnButtonClicked();
        Time.Scale = 1;
        SuperMachine.ChangeState<GameOnMainState>();
        // With no instance the call is skipped, and the restart has already gone through.
        buttonmanager1_T.instance?.Next_Button_Pressed();
    }

    void ContinueToSecondHalf()
    {
        MatchManager.Instance.Instance_OnContinueToSecondHalf();
        this.MatchDay().ChangeState<MatchInPlayState>();
    }
}
