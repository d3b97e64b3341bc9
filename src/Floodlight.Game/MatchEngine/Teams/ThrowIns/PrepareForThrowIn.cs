/*
 * Sets the side out for a throw-in, then after a short delay passes to TakeThrowIn or
 * DefendThrowIn, as HasThrowIn decides. That flag is set by ThrowInMainState.Begin before this
 * state is entered.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Teams.ThrowIns;

/// <summary>Puts the thrower on the line, and everyone else on his home.</summary>
public sealed class PrepareForThrowIn : TimedState<Team_T>
{
    protected override float Delay => Owner.HasThrowIn ? 0.3f : 0.1f;

    public override void Enter()
    {
        base.Enter();
        var spot = Owner.CachedBallPosition.Flat;
        // Placed before the loop below, which skips him so that he stays on the line; a defending
        // side has no thrower and skips nobody for it.
        var thrower = Owner.HasThrowIn ? PlaceThrower(spot) : null;
        if (Owner.HasThrowIn) Owner.MovePlayersUpField();
        else Owner.MovePlayersDownField();

        foreach (var each in Owner.Players)
        {
            if (each.Player.IsInField && each.Player != thrower) each.Station(each.CurrentHomePosition.Position, facing: spot);
        }
    }

    protected override void OnTimeUp()
    {
        if (Owner.HasThrowIn) Machine.ChangeState<TakeThrowIn>();
        else Machine.ChangeState<DefendThrowIn>();
    }

    Player_T PlaceThrower(Vector3 spot)
    {
        // In the side's own frame, a spot at X = 30 picks the right-side taker and turns him to
        // the side's left, into the pitch.
        var isOnRight = Owner.Object.ToLocal(spot).X > 0;
        var thrower = Owner.Players[isOnRight ? Owner.TeamData.RightSideThrowInTake : Owner.TeamData.LeftSideThrowInTake].Player;
        thrower.Position = spot;
        thrower.Object.Forward = isOnRight ? -Owner.Object.Right : Owner.Object.Right;
        return Owner.ControllingPlayer = Ball_T.Instance.CurrentOwner = thrower;
    }
}
