using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;

/// <summary>Reads the team catalogue and the settings file; a file that is missing, unreadable or out of range gives the defaults.</summary>
public sealed class LoadDataFromSource : BState<GameManager>
{
    public override void Enter()
    {
        base.Enter();
        FrontEndState.Menus.InitMainMenu.EnableLoadSubMenu();
        var loading = GetMachine<InitMainState>();
        loading.TeamsData = DataManager.Instance.Teams;
        loading.Settings = DataManager.Instance.GetData<Core.Data.SettingsDto>(Owner.SettingsSaveFileName) is { } saved && SavedSettings.IsUsable(saved)
            ? saved
            : Owner.DefaultSettings;
        Machine.ChangeState<InitializeDataDependentEntities>();
    }
}
