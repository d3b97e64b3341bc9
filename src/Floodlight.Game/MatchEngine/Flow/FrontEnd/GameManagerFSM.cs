using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd;

/// <summary>The front end: loading, the home menu and its screens, the pre-match screens and the match day.</summary>
public sealed class GameManagerFSM : MonoFSM<GameManager>
{
    public override void AddStates()
    {
        base.AddStates();
        AddState<ExitMainState>();
        AddState<GameOnMainState>();
        AddState<HomeMainState>();
        AddState<TrophyMainState>();
        AddState<Start.InitMainState>();
        AddState<PrepareForMatchMainState>();
        AddState<SettingsMainState>();
        SetInitialState<Start.InitMainState>();
    }
}
