using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Cameras;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

/// <summary>Tells both teams to take a restart, and lets play run once either reports it taken.</summary>
public abstract class WaitForRestart : TimedState<MatchManager>
{
    protected override float Delay => 1;

    /// <summary>The spot on which the camera is held meanwhile; null leaves it alone.</summary>
    protected abstract Vector3? CameraSpot { get; }

    public override void Enter()
    {
        base.Enter();
        if (CameraSpot != null) CameraController.Instance.CanAutoFollowTarget = false;
    }

    public override void Exit()
    {
        base.Exit();
        if (CameraSpot != null) CameraController.Instance.CanAutoFollowTarget = true;
    }

    protected abstract void Broadcast();

    /// <summary>Joins a team to the broadcast, and its report to <see cref="Resume"/>.</summary>
    protected abstract void Join(Wiring wires, Team_T team);

    protected void Resume() => Machine.ChangeState<ExhaustHalf>();

    protected override void OnTimeUp()
    {
        // The teams go by the last touch, and a dead ball that has since run into somebody does not count.
        Ball_T.Instance.OwnerWithLastTouch = Owner.CachedLastTouch;
        Broadcast();
        if (CameraSpot is { } spot) CameraController.Instance.Position = CameraController.Instance.CalculateNextPosition(spot);
    }

    protected override void Listen(Wiring wires)
    {
        foreach (var team in Owner.Teams) Join(wires, team);
    }
}
