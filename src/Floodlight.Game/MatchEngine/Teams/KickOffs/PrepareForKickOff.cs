/*
 * Sets up a kick-off within its own Enter and moves straight on, to WaitForKickOff or TakeKickOff.
 */
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Teams.KickOffs;

/// <summary>Puts every player on his kick-off place, and the last of the eleven over the ball.</summary>
public sealed class PrepareForKickOff : BState<Team_T>
{
    public override void Enter()
    {
        base.Enter();
        foreach (var each in Owner.Players)
        {
            // The current home is moved along with the player, so he is not drawn back to an
            // earlier place.
            each.Player.Position = each.CurrentHomePosition.Position = each.KickOffHomePosition.Position;
            each.Player.Rotation = each.KickOffHomePosition.Rotation;
        }

        if (!Owner.HasKickOff)
        {
            Machine.ChangeState<WaitForKickOff>();
            return;
        }

        // TakeKickOff listens to this player's event, so he must be handed over before the change
        // of state.
        var taker = Machine.GetState<TakeKickOff>().ControllingPlayer = Owner.Players[^1];
        var spot = Pitch.Instance.CenterSpot.Position + Owner.Goal.Object.Forward * taker.Player.ControlRadius;
        // Overrides the place the loop gave him; the reference point also becomes his home until
        // TakeKickOff exits.
        Owner.KickOffRefDirection.Position = taker.Player.Position = taker.CurrentHomePosition.Position = spot;
        (taker.Player.HomePosition, taker.Player.Rotation) = (Owner.KickOffRefDirection, Owner.KickOffRefDirection.Rotation);
        Machine.ChangeState<TakeKickOff>();
    }
}
