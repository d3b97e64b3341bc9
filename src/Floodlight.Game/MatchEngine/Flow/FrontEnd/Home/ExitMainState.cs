/*
 * Shows the question after the menu background and answers its two buttons: cancel returns to the
 * home menu, and confirm runs Quit.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;
using Floodlight.Platform.Hosting;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;

/// <summary>Asks whether to leave the game; leaving saves the settings first.</summary>
public sealed class ExitMainState : MenuScreenState
{
    public override void Initialize()
    {
        base.Initialize();
        var exit = FrontEndState.Menus.ExitMainMenu;
        exit.BtnCancelQuit.OnClick(this.Clicked(SuperMachine.ChangeState<HomeMainState>));
        exit.BtnConfirmQuit.OnClick(this.Clicked(Quit));
    }

    protected override IEnumerable<BMenu> Screens => [FrontEndState.Menus.BackgroundMainMenu, FrontEndState.Menus.ExitMainMenu];

    void Quit()
    {
        // Saving comes before the quit request, so that the write does not depend on what still
        // runs after it.
        DataManager.Instance.SaveData(Owner.DefaultSettings, Owner.SettingsSaveFileName);
        World.Current.Quit();
    }
}
