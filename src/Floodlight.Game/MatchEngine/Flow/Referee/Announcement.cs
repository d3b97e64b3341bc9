using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee;

/// <summary>Shows a message for a while, and then moves the match on.</summary>
public abstract class Announcement(float seconds) : TimedState<MatchManager>
{
    protected abstract string Message { get; }
    protected override float Delay => seconds;

    /// <summary>The machine of the match's phases, from inside a stoppage too.</summary>
    protected IFSM MatchOn => SuperMachine.GetState<MatchOnMainState>();

    public override void Enter()
    {
        base.Enter();
        ActionUtility.Invoke_Action(Message, Owner.OnStartBroadcastMessage);
    }

    public override void Exit()
    {
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnFinishBroadcastMessage);
    }
}
