/*
 * Sends a player to meet a pass. SetSteeringTarget prepares pace, point and time limit, and Enter
 * then names him as the ball's owner and the team's receiver. The sub-states run and stand, while
 * this role counts down the time and watches for a free ball within reach.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Receiving;

/// <summary>Meets a pass. If it has not come well after its time, he goes and gets it.</summary>
public sealed class ReceiveBallMainState : InFieldRole
{
    const float Patience = 5;

    float _ballTime;

    SteerToReceiveTarget Run => field ??= Plain.GetState<SteerToReceiveTarget>();

    public override void AddStates()
    {
        AddState<SteerToReceiveTarget>();
        AddState<WaitForBallAtReceiveTarget>();
        SetInitialState<SteerToReceiveTarget>();
    }

    /// <summary>Comes before the change to this state.</summary>
    public void SetSteeringTarget(float ballTime, Vector3 position)
    {
        // The speed that covers the distance in ballTime: 12 in 3 seconds needs 4, before the
        // clamp. A ballTime of zero means a sprint and avoids the division.
        var needed = ballTime == 0 ? Owner.ActualSprintSpeed : Vector3.Distance(Owner.Position, position) / ballTime;
        Owner.RPGMovement.Speed = Scalar.Clamp(needed, Owner.ActualJogSpeed, Owner.ActualSprintSpeed);
        // A pass due in 2 seconds gives him 7 in all; Execute keeps both copies in step.
        Run.BallTime = _ballTime = ballTime + Patience;
        Run.SteeringTarget = position.Flat;
    }

    public override void Enter()
    {
        base.Enter();
        Ball.CurrentOwner = Owner;
        Owner.Team?.ReceivingPlayer = Owner;
    }

    public override void Execute()
    {
        base.Execute();
        if (_ballTime > 0) Run.BallTime = _ballTime -= Time.Delta;
        if (IsBallFree && Owner.IsBallWithinControllableDistance()) Machine.ChangeState<ControlBallMainState>();
    }

    public override void ManualExecute()
    {
        base.ManualExecute();
        if (_ballTime <= 0) Machine.ChangeState<ChaseBallMainState>();
    }

    public override void Exit()
    {
        base.Exit();
        Ball.Disown(Owner);
        // Someone else may have been named receiver by now, so he removes only himself.
        if (Owner.Team?.ReceivingPlayer == Owner) Owner.Team.ReceivingPlayer = null;
    }

    static bool IsBallFree => Ball.Tackler == null && !Ball.Rigidbody.IsKinematic;

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnTeamLostControl, Machine.ChangeState<GoToHomeMainState>);
    }
}
