/*
 * Enter starts the match manager's set-up, and the manager's OnEnterWaitForMatchOnInstruction
 * event moves the machine on to the wait for the first touch. Exit then takes the loading screen
 * down.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Starts the match manager's set-up, and waits until both teams stand ready.</summary>
public sealed class WaitForSceneToInitialize : BState<GameManager>
{
    public override void Enter()
    {
        base.Enter();
        MatchManager.Instance.Invoke_OnInitialize();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.GameOnMainMenu.InitMenu.LoadMenu.Root.Active = false;
    }

    /// <summary>
    /// This event is the only way on from here: nothing polls for the end of the set-up, so the
    /// loading screen stays until it is raised.
    /// </summary>
    protected override void Listen(Wiring wires) =>
        wires.Join(ref MatchManager.Instance.OnEnterWaitForMatchOnInstruction, Instance_OnSceneFinishedInitialization);

    void Instance_OnSceneFinishedInitialization() => Machine.ChangeState<WaitForContinueToMatchOnInstruction>();
}
