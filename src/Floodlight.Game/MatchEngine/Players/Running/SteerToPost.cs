using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>Runs to a moving post. A new point and speed take effect at the next AI tick.</summary>
public abstract class SteerToPost<TArrived> : RunningState<TArrived>, IPostRun where TArrived : IState
{
    public Post Post { get; set; }

    public override void Enter()
    {
        ManualExecute();
        base.Enter();
    }

    public override void ManualExecute() => (SteeringTarget, Movement.Speed, IsSprinting) = Post;
}
