/*
 * Ties the ball to a player for as long as he carries it. Enter takes ownership and switches off
 * the ball's own physics, Execute keeps it placed in front of him, and Exit hands everything back.
 * ChooseControlType decides whether the pad or the computer steers him.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Controlling;

/// <summary>Has the ball at his feet.</summary>
public sealed class ControlBallMainState : InFieldRole
{
    const float SpinPerSpeed = 200;

    public override void AddStates()
    {
        AddState<AutomaticControl>();
        AddState<ChooseControlType>();
        AddState<ManualControl>();
        SetInitialState<ChooseControlType>();
    }

    public override void Enter()
    {
        base.Enter();
        // Both speeds are scaled for the dribble; Exit writes back the actual values instead of
        // dividing, so the scaling cannot build up over several spells.
        Owner.RPGMovement.RotationSpeed *= Owner.Speed;
        Owner.RPGMovement.Speed *= Owner.Speed;
        Ball.CurrentOwner = Ball.OwnerWithLastTouch = Owner;
        (Ball.IsAutoRotatingBall, Ball.Rigidbody.IsKinematic) = (false, true);
        Owner.Team?.ControllingPlayer = Owner;
        // Raised after the ball and the team name him as owner, so listeners already see the new
        // state.
        Owner.Invoke_OnControlBall();
        ShowLabels(true);
    }

    public override void Execute()
    {
        base.Execute();
        Owner.PlaceBallInfronOfMe();
        // The ball is kinematic and does not roll by itself, so its model is turned by his speed:
        // 5 gives 5 * 200 = 1000. No time passing means no turn.
        if (Time.Delta > 0) Ball.RotateBallModel(Ball.BallModel.Right, Owner.RPGMovement.CharacterController.Velocity.Length() * SpinPerSpeed);
    }

    public override void Exit()
    {
        base.Exit();
        // From here Enter is undone: the ball loses its owner and regains its physics, but
        // OwnerWithLastTouch stays.
        Owner.RPGMovement.Halt();
        (Owner.RPGMovement.RotationSpeed, Owner.RPGMovement.Speed) = (Owner.ActualRotationSpeed, Owner.ActualJogSpeed);
        (Ball.CurrentOwner, Ball.IsAutoRotatingBall, Ball.Rigidbody.IsKinematic) = (null, true, false);
        Owner.Team?.Relieve(Owner);
        Owner.Animator.ResetTrigger("Move");
        ShowLabels(false);
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnTackled, Machine.ChangeState<TackledMainState>);
    }

    void ShowLabels(bool shown) => Owner.PlayerControlInfoWidget.Root.Active = Owner.PlayerNameInfoWidget.Root.Active = shown;
}
