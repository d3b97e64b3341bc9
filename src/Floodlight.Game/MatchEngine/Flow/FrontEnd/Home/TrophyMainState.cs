using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>The trophy panel.</summary>
public sealed class TrophyMainState : BState<GameManager>
{
    public override void Initialize()
    {
        base.Initialize();
        FrontEndState.Menus.TrophyPanel.BtnCancelTrophy.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
    }

    public override void Enter()
    {
        base.Enter();
        GraphicsManager.Show(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Show(FrontEndState.Menus.TrophyPanel);
    }

    public override void Exit()
    {
        base.Exit();
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.TrophyPanel);
    }
}
