using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>Asks whether to leave the game; leaving saves the settings first.</summary>
public sealed class ExitMainState : BState<GameManager>
{
    public override void Initialize()
    {
        base.Initialize();
        var exit = FrontEndState.Menus.ExitMainMenu;
        exit.BtnCancelQuit.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
        exit.BtnConfirmQuit.OnClick(this.Clicked(Quit));
    }

    public override void Enter()
    {
        base.Enter();
        GraphicsManager.Show(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Show(FrontEndState.Menus.ExitMainMenu);
    }

    public override void Exit()
    {
        base.Exit();
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.ExitMainMenu);
    }

    void Quit()
    {
        DataManager.Instance.SaveData(Owner.DefaultSettings, Owner.SettingsSaveFileName);
        World.Current.Quit();
    }
}
