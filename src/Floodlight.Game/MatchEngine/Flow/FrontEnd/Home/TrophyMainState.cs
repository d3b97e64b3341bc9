/*
 * Shows the trophy panel after the menu background until its cancel button, following the click,
 * takes the front end's machine back to the home menu.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>The trophy panel.</summary>
public sealed class TrophyMainState : MenuScreenState
{
    public override void Initialize()
    {
        base.Initialize();
        FrontEndState.Menus.TrophyPanel.BtnCancelTrophy.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
    }

    protected override IEnumerable<BMenu> Screens => [FrontEndState.Menus.BackgroundMainMenu, FrontEndState.Menus.TrophyPanel];
}
