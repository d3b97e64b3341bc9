/*
 * Holds the ball in front of the player while he turns towards the target of his pass or shot.
 * Enter and Execute both test the angle through KickIfFacing, which moves on to CheckKickType.
 * Running out of time or being tackled ends the whole kicking role instead.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Turns with the ball until he faces where it is to go. If that takes too long, he thinks again.</summary>
public sealed class RotateToFaceTarget : PlayerState
{
    const float LongestTurn = 1.5f;
    const float FacingAngle = 15;

    float _waitTime;
    Vector3 _kickTarget;

    public override void Enter()
    {
        base.Enter();
        _waitTime = LongestTurn;
        // Only the kick that was decided on has to be set: Pass for a pass, Shot for anything
        // else.
        _kickTarget = (Owner.KickDecision == KickDecisions.Pass ? (Kick)Owner.Pass! : Owner.Shot!).ToPosition;
        // When he faces the target already, he neither takes the ball nor starts to turn.
        if (KickIfFacing()) return;

        Movement.Speed *= 0.95f;
        (Ball.CurrentOwner, Ball.Rigidbody.IsKinematic) = (Owner, true);
        Movement.SetRotateFacePosition(_kickTarget);
        Movement.SetTrackingOn();
    }

    public override void Execute()
    {
        if ((_waitTime -= Time.Delta) <= 0)
        {
            // The return after this keeps KickIfFacing from asking for a second change.
            SuperMachine.ChangeState<ControlBallMainState>();
            return;
        }

        Owner.PlaceBallInfronOfMe();
        KickIfFacing();
    }

    /// <summary>
    /// CurrentOwner must be null again before the swing, because ContactState.IsBallThereToKick
    /// demands it.
    /// </summary>
    public override void Exit()
    {
        base.Exit();
        Owner.SetPace(sprints: true);
        (Ball.CurrentOwner, Ball.Rigidbody.IsKinematic) = (null, false);
        Movement.SetTrackingOff();
    }

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnTackled, SuperMachine.ChangeState<TackledMainState>);

    bool KickIfFacing()
    {
        var faces = Owner.IsInfrontOfPlayer(_kickTarget, FacingAngle);
        if (faces) Machine.ChangeState<CheckKickType>();
        return faces;
    }
}
