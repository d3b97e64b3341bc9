using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Players.Chasing;

/// <summary>Runs to where the ball, or whoever owns it, will be.</summary>
public sealed class AutomaticChase : Chase
{
    /// <summary>The share of the target's travel during his own run by which he leads it.</summary>
    const float Lead = 0.5f;

    public Vector3 SteeringTarget { get; set; }

    public override void Enter()
    {
        base.Enter();
        Owner.RunTo(SteeringTarget = Ball.NormalizedPosition);
    }

    public override void Execute()
    {
        if (Owner.IsBallWithinControllableHeight()) TakeControlOfBall(canTackle: Owner.IsBallWithinTacklableDistance());

        // This also aims the slide, or the first steps with the ball, that he may just have begun.
        var timeToTarget = Player_T.TimeToTarget(Owner.Position, Ball.NormalizedPosition, Owner.ActualJogSpeed);
        var (position, velocity) = Ball.CurrentOwner is { } owner
            ? (owner.Position, owner.RPGMovement.MovementDirection.Normalized * owner.RPGMovement.Speed)
            : (Ball.Position, Ball.Rigidbody.Velocity);
        SteeringTarget = position + velocity * timeToTarget * Lead;

        var shouldSprint = !Player_T.IsPositionBetweenTwoPoints(Ball.Position, Owner.TeamGoal.Position, Owner.Position);
        Owner.SetPace(shouldSprint);
        Owner.ShowPace(shouldSprint, slowly: true);
        Movement.HeadFor(SteeringTarget);
    }
}
