using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>A state that waits for the moment at which its animation touches the ball.</summary>
public abstract class ContactState : PlayerState
{
    /// <summary>False once an opponent has nipped in during the backswing; the kick then meets nothing.</summary>
    protected static bool IsBallThereToKick => Ball.CurrentOwner == null && Ball.Tackler == null;

    protected abstract void OnContact();

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnInstructedToInteractWithBall, OnContact);
}
