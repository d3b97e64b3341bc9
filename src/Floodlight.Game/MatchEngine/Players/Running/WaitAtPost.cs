using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>Stands at his post until it has moved, or he has been pushed off it.</summary>
public abstract class WaitAtPost<TRun> : WatchingState, IPostRun where TRun : IState
{
    public Post Post { get; set; }

    public override void ManualExecute()
    {
        if (!Owner.IsAtTarget(Post.SteeringTarget)) Machine.ChangeState<TRun>();
    }
}
