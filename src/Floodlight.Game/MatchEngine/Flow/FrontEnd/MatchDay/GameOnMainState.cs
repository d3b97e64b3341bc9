using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>The match day: the match scene's start-up, play, half time and the pause. Each entry starts a new match.</summary>
public sealed class GameOnMainState : BHState<GameManager>
{
    public override void AddStates()
    {
        AddState<HalfTimeState>();
        AddState<InitMainState>();
        AddState<MatchPausedState>();
        AddState<MatchInPlayState>();
        SetInitialState<InitMainState>();
    }

    /// <summary>The front end's music gives way to the crowd.</summary>
    public override void Enter()
    {
        SoundManager.Instance.StopAudioClip(SoundIds.Theme);
        FrontEndState.Menus.GameOnMainMenu.DisableChildren();
        base.Enter();
        GraphicsManager.Show(FrontEndState.Menus.GameOnMainMenu);
    }

    public override void Exit()
    {
        base.Exit();
        GraphicsManager.Hide(FrontEndState.Menus.GameOnMainMenu);
        SoundManager.Instance.PlayAudioClip(SoundIds.Theme);
    }
}
