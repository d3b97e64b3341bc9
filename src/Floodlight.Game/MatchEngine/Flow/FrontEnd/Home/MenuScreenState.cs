using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>A screen of the home menu's family: its main menus are shown, in order, while it is current.</summary>
public abstract class MenuScreenState : BState<GameManager>
{
    protected abstract IEnumerable<BMenu> Screens { get; }

    public override void Enter()
    {
        base.Enter();
        foreach (var menu in Screens) GraphicsManager.Show(menu);
    }

    public override void Exit()
    {
        base.Exit();
        foreach (var menu in Screens) GraphicsManager.Hide(menu);
    }
}
