namespace Floodlight.Game.MatchEngine.Players.Waiting;

/// <summary>Stands on his spot, and turns to follow the ball.</summary>
public abstract class WatchingState : IdlingState
{
    public override void Enter()
    {
        base.Enter();
        Movement.TurnOnTheSpot();
    }

    public override void Execute() => Movement.SetRotateFacePosition(Ball.NormalizedPosition);
}
