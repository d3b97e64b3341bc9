/*
 * Runs the start-up as a chain of child states: the first fills the two properties here, the next
 * hands them to the game manager, and the last waits at the title screen.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;

/// <summary>Loads the saved settings and the teams, then waits for any key.</summary>
public sealed class InitMainState : BHState<GameManager>
{
    /// <summary>
    /// These two carry the data between child states; LoadDataFromSource replaces the empty
    /// starting values before the hand-over reads them.
    /// </summary>
    public SettingsDto Settings { get; set; } = new();
    public List<TeamDto> TeamsData { get; set; } = [];

    public override void AddStates()
    {
        AddState<InitializeDataDependentEntities>();
        AddState<LoadDataFromSource>();
        AddState<WaitForContinueInstruction>();
        SetInitialState<LoadDataFromSource>();
    }

    public override void Enter()
    {
        var menus = FrontEndState.Menus;
        menus.MenuManager.DisableAllMenus();
        // The menus are cleared before base.Enter, because the loading state it starts switches on
        // its own sub menu.
        menus.InitMainMenu.DisableAll();
        GraphicsManager.Show(menus.BackgroundMainMenu);
        GraphicsManager.Show(menus.InitMainMenu);
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.InitMainMenu);
    }
}
