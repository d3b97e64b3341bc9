/*
 * Shows the prompt on entry, checks for a key on each Execute and hides the prompt on exit.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Platform.Input;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;

/// <summary>The title screen: any key or tap leads to the home menu.</summary>
public sealed class WaitForContinueInstruction : BState<GameManager>
{
    public override void Enter()
    {
        base.Enter();
        FrontEndState.Menus.InitMainMenu.EnableWaitForContinueInstructionSubMenu();
    }

    public override void Execute()
    {
        if (!Keyboard.AnyPressed) return;

        // Goes through the super machine, because HomeMainState is not one of the start-up states
        // that this machine holds.
        SuperMachine.ChangeState<HomeMainState>();
        Owner.OnButtonClicked();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.InitMainMenu.DisableWaitForContinueInstructionSubMenu();
    }
}
