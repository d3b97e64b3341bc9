/*
 * Ties a player's order events to the states that carry them out. GoToHomeMainState joins all
 * three orders through JoinFreeOrders, while SupportAttackerMainState joins ReceiveBall by itself.
 * Particulars go in before the change because the states read them on entry.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Marking;
using Floodlight.Game.MatchEngine.Players.Receiving;
using Floodlight.Game.MatchEngine.Players.Supporting;

namespace Floodlight.Game.MatchEngine.Players;

/// <summary>The orders that come with particulars: each hands them to its state, and then changes to it.</summary>
static class Orders
{
    public static void ReceiveBall(this IFSM machine, float ballTime, Vector3 position)
    {
        // SteerToReceiveTarget.Enter weighs this time and point to choose between a jog and a
        // sprint.
        machine.GetState<ReceiveBallMainState>().SetSteeringTarget(ballTime, position);
        machine.ChangeState<ReceiveBallMainState>();
    }

    public static void SupportAttacker(this IFSM machine, Player_T controllingPlayer, SupportSpot supportSpot)
    {
        var support = machine.GetState<SupportAttackerMainState>();
        (support.ControllingPlayer, support.SupportSpot) = (controllingPlayer, supportSpot);
        machine.ChangeState<SupportAttackerMainState>();
    }

    public static void TrackThreat(this IFSM machine, Player_T threat)
    {
        // PostRole.Enter claims the threat's spot, and its ManualExecute sends the player home
        // when there is none. Exit clears Threat, so each order must set it again.
        machine.GetState<PickOutThreatMainState>().Threat = threat;
        machine.ChangeState<PickOutThreatMainState>();
    }

    /// <summary>The orders that a player with nothing else to do takes.</summary>
    public static void JoinFreeOrders(this Wiring wires, Player_T player)
    {
        wires.Join(ref player.OnInstructedToReceiveBall, player.FSM.ReceiveBall);
        wires.Join(ref player.OnGoToSupportSpot, player.FSM.SupportAttacker);
        wires.Join(ref player.OnTrackThreat, player.FSM.TrackThreat);
    }
}
