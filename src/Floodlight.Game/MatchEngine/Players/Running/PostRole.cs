using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>Keeps a player at a post that is worked out anew on each AI tick, for as long as he stays near his home.</summary>
public abstract class PostRole<TRun, TWait> : InFieldRole where TRun : IPostRun, new() where TWait : IPostRun, new()
{
    /// <summary>The spot that he claims for as long as he has the role.</summary>
    protected abstract SupportSpot? Claim { get; }

    public override void AddStates()
    {
        AddState<TRun>();
        AddState<TWait>();
        SetInitialState<TRun>();
    }

    public override void Enter()
    {
        base.Enter();
        Claim?.SetIsPickedOut(Owner);
        if (Claim != null) CalculateSteeringTargetAndSpeed();
    }

    public override void ManualExecute()
    {
        base.ManualExecute();
        if (Claim != null && Owner.IsPositionWithinWanderRadius(Owner.Position)) CalculateSteeringTargetAndSpeed();
        else Machine.ChangeState<GoToHomeMainState>();
    }

    public override void Exit()
    {
        base.Exit();
        Claim?.SetIsNotPickedOut();
    }

    protected abstract Vector3 CalculateSteeringTarget();

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnBecameTheClosestPlayerToBall, Machine.ChangeState<ChaseBallMainState>);
    }

    void CalculateSteeringTargetAndSpeed()
    {
        var target = CalculateSteeringTarget().Flat;
        var speed = CalculateSteeringSpeed(target);
        Plain.GetState<TRun>().Post = Plain.GetState<TWait>().Post = new(target, speed, speed == Owner.ActualSprintSpeed);
    }

    /// <summary>He sprints when a short pass would reach the claimed spot before he could jog to his post.</summary>
    float CalculateSteeringSpeed(Vector3 target)
    {
        var (from, spot) = (Ball.Position, Claim!.Position);
        var ballTime = Ball.TimeToCoverDistance(from, spot, Ball.FindPower(from, spot, Owner.BallShortPassArriveVelocity));
        return ballTime < Player_T.TimeToTarget(Owner.Position, target, Owner.ActualJogSpeed) ? Owner.ActualSprintSpeed : Owner.ActualJogSpeed;
    }
}
