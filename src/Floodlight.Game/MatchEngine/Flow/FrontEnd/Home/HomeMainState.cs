/*
 * Shows the home menu and leads from its buttons to the other states of the front end's machine.
 * Initialize gives each button its target state, and Enter makes sure of the front-end scene
 * before the base class shows the menus.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;
using Floodlight.Game.MatchEngine.Flow.Menus;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>The home menu. Reached from a match, it first takes the match scene down, so that nothing plays on behind it.</summary>
public sealed class HomeMainState : MenuScreenState
{
    public override void Initialize()
    {
        base.Initialize();
        var home = FrontEndState.Menus.HomeMainMenu;
        home.BtnExit.OnClick(this.Clicked(SuperMachine.ChangeState<ExitMainState>));
        home.BtnKickOff.OnClick(this.Clicked(SuperMachine.ChangeState<PrepareForMatchMainState>));
        // Both kick-off buttons lead to the same state.
        home.BtnKickOff2.OnClick(this.Clicked(SuperMachine.ChangeState<PrepareForMatchMainState>));
        home.BtnSettings.OnClick(this.Clicked(SuperMachine.ChangeState<SettingsMainState>));
        home.BtnTrophy.OnClick(this.Clicked(SuperMachine.ChangeState<TrophyMainState>));
    }

    protected override IEnumerable<BMenu> Screens => [FrontEndState.Menus.BackgroundMainMenu, FrontEndState.Menus.HomeMainMenu];

    public override void Enter()
    {
        // Skipped when the front-end scene is already current, so that coming back from another
        // menu screen does not reload it.
        if (Scene.Name != SceneNames.MatchFrontEnd) Scene.Load(SceneNames.MatchFrontEnd);
        base.Enter();
    }
}
