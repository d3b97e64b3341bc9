using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Asks for the pause; the referee answers from running play with the score line, and only then stops time.</summary>
public sealed class WaitForMatchToPauseState : BState<GameManager>
{
    public Action? OnPauseMatch;

    public override void Enter()
    {
        OnPauseMatch += MatchManager.Instance.Instance_OnMatchPlayPaused;
        base.Enter();
        OnPauseMatch?.Invoke();
    }

    public override void Exit()
    {
        OnPauseMatch -= MatchManager.Instance.Instance_OnMatchPlayPaused;
        base.Exit();
    }

    protected override void Listen(Wiring wires) => wires.Join(ref MatchManager.Instance.OnEnterMatchPausedState, Instance_OnEnterMatchPausedState);

    void Instance_OnEnterMatchPausedState(string message)
    {
        Machine.GetState<MatchPausedInfoState>().Message = message;
        Machine.ChangeState<MatchPausedInfoState>();
    }
}
