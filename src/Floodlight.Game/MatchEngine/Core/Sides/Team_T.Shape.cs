/*
 * Moves a side's home positions with the ball and hands out marking, support and chasing jobs. The
 * homes slide between each player's defending place at 0 and his attacking place at 1, and marking
 * and support measure distances from them, so moving the homes changes who qualifies. Marking and
 * support jobs are given by raising events on the players. The searches for a nearest player share
 * one filter, which leaves out the goalkeeper and players in the tackled state.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Marking;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Core.Sides;

// The side's shape, and who marks, supports and chases.
public sealed partial class Team_T
{
    /// <summary>The nearest in-field player who is on his feet, if there is one.</summary>
    public TeamPlayer? GetClosestPlayerToPoint(Vector3 position) => Closest(position, static (_, _) => true);

    /// <summary>The nearest of those who mark nobody yet and may stray that far.</summary>
    public TeamPlayer? GetClosestPlayerToThreat(Vector3 position) => Closest(position, static (each, position) =>
        !each.Player.FSM.IsCurrentState<PickOutThreatMainState>()
        && Vector3.Distance(each.CurrentHomePosition.Position, position) <= each.Player.DistanceMaxWonder);

    /// <summary>Moves the homes up with the ball, as often as the tactic has it.</summary>
    public void MovePlayersUpField()
    {
        if (Dice.Value <= TeamData.AttackTactic.PushForwardFrequency)
            MovePlayersUpField(Pitch.Instance.Length, TeamData.AttackTactic.PushAheadRatio, Ball_T.Instance.Position);
    }

    /// <summary>
    /// A depth of 75 on a length of 100 with a factor of 0.8 puts the homes 0.6 of the way forward;
    /// PlaceAt clamps what falls outside 0 to 1.
    /// </summary>
    public void MovePlayersUpField(float lengthPitch, float pushUpFieldFactor, Vector3 refPosition) =>
        MoveHomes(Goal.DepthOf(refPosition) / lengthPitch * pushUpFieldFactor);

    /// <summary>
    /// Measured from the opponent's goal, so the share is turned round: a depth of 75 in 100 with a
    /// ratio of 0.8 gives 1 - 0.6 = 0.4. A higher ratio brings the homes further back.
    /// </summary>
    public void MovePlayersDownField() =>
        MoveHomes(1 - Opponent.Goal.DepthOf(Ball_T.Instance.Position) / Pitch.Instance.Length * TeamData.DefendTactic.PushBackRatio);

    public void PlaceEveryPlayerAtHomePosition(float ratio, Vector3 lookAtPosition)
    {
        foreach (var each in Players)
        {
            // Moves the player himself and leaves his current home where it was.
            each.Player.Position = each.PlaceAt(ratio);
            each.Player.Face(lookAtPosition);
        }
    }

    public void SendPlayersHome()
    {
        foreach (var each in Players) each.Player.Invoke_OnInstructedGoToHome();
    }

    /// <summary>The opponents off the ball whom nobody marks.</summary>
    public List<TeamPlayer> GetThreateningPlayers() =>
        Opponent.Players.FindAll(each => each.Player.IsInField && each.Player != Opponent.ControllingPlayer && !each.Player.IsPickedOut(null));

    /// <summary>The threats nearest to the goal are served first.</summary>
    public void TriggerPlayersToPickOutThreats()
    {
        // A marker is sought afresh for each threat, so a player who has entered
        // PickOutThreatMainState for an earlier one is passed over. With no eligible player the
        // threat is skipped.
        foreach (var threat in GetThreateningPlayers().OrderBy(each => Vector3.Distance(each.Player.Position, Goal.Position)))
            GetClosestPlayerToThreat(threat.Player.Position)?.Player.OnTrackThreat?.Invoke(threat.Player);
    }

    public void TriggerPlayersToSupportAttacker()
    {
        var spots = PlayerSupportSpots.FindAllBelow<SupportSpot>();
        foreach (var each in Players)
        {
            var player = each.Player;
            if (!player.IsInField || player == ControllingPlayer) continue;

            // The distance runs from the ball to his home, not to where he stands. Within it he
            // gets the first spot that passes the tests, not the nearest.
            if (ControllingPlayer is not { } carrier
                || Vector3.Distance(Ball_T.Instance.Position, each.CurrentHomePosition.Position) > player.DistancePassMax)
                player.OnNoSupportSpotFound?.Invoke();
            else if (spots.Find(spot => CanSupportFrom(spot, player, carrier)) is { } spot)
                player.OnGoToSupportSpot?.Invoke(carrier, spot);
        }
    }

    static bool CanSupportFrom(SupportSpot spot, Player_T player, Player_T carrier) =>
        !spot.IsPickedOut(player)
        && player.IsPositionWithinWanderRadius(spot.Position)
        && !player.IsTeamMemberWithinMinPassDistance(spot.Position)
        && player.CanMakeShortPass(carrier.Position, spot.Position, considerPassDist: true);

    void MoveHomes(float advance)
    {
        foreach (var each in Players) each.CurrentHomePosition.Position = each.PlaceAt(advance);
    }

    TeamPlayer? Closest(Vector3 position, Func<TeamPlayer, Vector3, bool> qualifies)
    {
        var (closest, least) = ((TeamPlayer?)null, float.MaxValue);
        foreach (var each in Players)
        {
            if (!each.Player.IsInField || each.Player.FSM.IsCurrentState<TackledMainState>() || !qualifies(each, position)) continue;
            // The strict comparison keeps the earlier player on a tie: distances of 12, 8 and 8
            // pick the second.
            if (Vector3.Distance(each.Player.Position, position) is var distance && distance < least) (closest, least) = (each, distance);
        }

        return closest;
    }
}
