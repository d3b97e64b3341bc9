/*
 * Runs the start-up as a chain of inner states behind the menu background. LoadGameOnScene comes
 * first and leads to InitializeSceneWithData, which leads to WaitForSceneToInitialize.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Loads the match scene, hands it the teams and settings, and waits for the touch that starts the match.</summary>
public sealed class InitMainState : BHState<GameManager>
{
    public override void AddStates()
    {
        AddState<InitializeSceneWithData>();
        AddState<LoadGameOnScene>();
        AddState<WaitForContinueToMatchOnInstruction>();
        AddState<WaitForSceneToInitialize>();
        SetInitialState<LoadGameOnScene>();
    }

    public override void Enter()
    {
        var menu = FrontEndState.Menus.GameOnMainMenu.InitMenu;
        // LoadGameOnScene turns its load menu on as it enters, so hiding the children after
        // base.Enter would take that menu away again.
        menu.DisableChildren();
        menu.Root.Active = true;
        GraphicsManager.Show(FrontEndState.Menus.BackgroundMainMenu);
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.GameOnMainMenu.InitMenu.Root.Active = false;
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
    }
}
