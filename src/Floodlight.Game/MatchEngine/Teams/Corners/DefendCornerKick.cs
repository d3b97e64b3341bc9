/*
 * Puts the defending side in place for a corner and keeps it there until the cross is over. Two
 * events of the same name drive it: the taker's, raised at the kick, picks who goes to meet the
 * ball, and the opposing team's, raised when the flight time is up, ends the corner.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.Corners;

/// <summary>Fills the box, and sends the player nearest to where the cross will land to meet it.</summary>
public sealed class DefendCornerKick : TimedState<Team_T>
{
    Player_T _taker = null!;

    protected override float Delay => 0.1f;

    public override void Enter()
    {
        // Listen joins an event of this player, so he must be known first.
        _taker = Owner.Opponent.ControllingPlayer!;
        base.Enter();
        foreach (var each in Owner.Players)
        {
            each.Player.IsTeamInControl = false;
            if (!each.Player.IsInField) each.Station(each.CurrentHomePosition.Position, facing: Ball_T.Instance.Position);
        }

        // Scatter passes over the keeper itself, so the filter can accept everyone.
        GetMachine<CornerKickMainState>().Scatter(Owner.Opponent.PitchRegions.CornerKickSupportRegion, static _ => true);
    }

    protected override void OnTimeUp() => ActionUtility.Invoke_Action(Owner.OnDefendCornerKick);

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.Opponent.OnTakeCornerKick, SuperMachine.ChangeState<DefendMainState>);
        wires.Join(ref _taker.OnTakeCornerKick, MeetCross);
    }

    void MeetCross(float ballTime, Vector3 position, Player_T? receiver) =>
        Owner.GetClosestPlayerToPoint(position)?.Player.Invoke_OnBecameTheClosestPlayerToBall();
}
