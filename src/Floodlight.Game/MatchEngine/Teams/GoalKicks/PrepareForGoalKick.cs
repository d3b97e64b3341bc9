using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Teams.GoalKicks;

/// <summary>The kicking side places the ball and its players at once; the other follows, once it can see where the ball is.</summary>
public sealed class PrepareForGoalKick : TimedState<Team_T>
{
    /// <summary>How far each side stands from its defending towards its attacking shape.</summary>
    const float KickingAdvance = 0.25f, DefendingAdvance = 0.65f;

    protected override float Delay => 0.1f;

    public override void Enter()
    {
        base.Enter();
        if (!Owner.HasGoalKick) return;

        var ball = Ball_T.Instance;
        var isOnLeft = Owner.Goal.Object.ToLocal(Owner.CachedBallPosition).X < 0;
        ball.PlaceAt((isOnLeft ? Owner.LeftSideGoalKickSpot : Owner.RightSideGoalKickSpot).Position);
        Owner.PlaceEveryPlayerAtHomePosition(KickingAdvance, ball.NormalizedPosition);

        var keeper = Machine.GetState<TakeGoalKick>().ControllingPlayer = Owner.Players.First(each => !each.Player.IsInField);
        keeper.Station(ball.Position + Owner.Opponent.Goal.Object.Forward * keeper.Player.Radius, facing: ball.Position);
        Machine.ChangeState<TakeGoalKick>();
    }

    protected override void OnTimeUp()
    {
        Owner.PlaceEveryPlayerAtHomePosition(DefendingAdvance, Ball_T.Instance.NormalizedPosition);
        Machine.ChangeState<DefendGoalKick>();
    }
}
