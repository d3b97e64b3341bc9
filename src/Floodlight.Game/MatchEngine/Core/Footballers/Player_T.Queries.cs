/*
 * Answers questions about distance, direction and readiness, and picks out team-mates. Most
 * answers come from comparing a ground distance, usually from Position, with a constant, a team
 * value or a value plus Radius. They change nothing on the player, but they need the capsule sizes
 * that OnCreated reads and the goals, home spot and member lists that are assigned from outside.
 * The mate searches leave out the player himself and share NearestMate or the radius test.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Where he stands: to the ball, to the goals and to the other players.
public sealed partial class Player_T
{
    const float ArrivalDistance = 0.1f;
    const float GoalThreatDistance = 50;

    /// <summary>A carried ball lies exactly at the edge of his control, where rounding must not take it from him.</summary>
    const float ControlTolerance = 0.001f;

    /// <summary>From his axis.</summary>
    public float ControlRadius => BallContrallableDistance + Radius;

    public bool IsAtTarget(Vector3 position) => IsPositionWithinDistance(Position, position, ArrivalDistance);

    public bool IsInfrontOfPlayer(Vector3 position, float angle) => IsPositionInDirection(Object.Forward, position, angle);

    /// <summary>
    /// The angle is a limit to either side of forward, so 30 admits a cone 60 wide.
    /// </summary>
    public bool IsPositionInDirection(Vector3 forward, Vector3 position, float angle) => Vector3.Angle(forward, position - Position) <= angle;

    public bool IsBallWithinControllableDistance() => IsBallWithinControllableDistance(Position, Ball.NormalizedPosition);

    /// <summary>
    /// With a reach of 1 and a radius of 0.5 the limit is 1.501, so a ball carried at 1.5 still
    /// counts when rounding puts it at 1.5004.
    /// </summary>
    public bool IsBallWithinControllableDistance(Vector3 fromPositiom, Vector3 toPosition) =>
        IsPositionWithinDistance(fromPositiom, toPosition, ControlRadius + ControlTolerance);

    public bool IsBallWithinTacklableDistance() => IsPositionWithinDistance(Position, Ball.NormalizedPosition, _ballTacklableDistance + Radius);

    public bool IsBallWithinControllableHeight() => Ball.Position.Y <= Height;

    /// <summary>
    /// Being in either tackle state, as tackler or as victim, rules him out. A keeper can qualify
    /// too.
    /// </summary>
    public bool IsPlayerReadyToPlay() => !FSM.IsCurrentState<TackleMainState>() && !FSM.IsCurrentState<TackledMainState>();

    /// <summary>Whether somebody other than that player marks him.</summary>
    public bool IsPickedOut(Player_T? player) => SupportSpot.IsPickedOut(player);

    public bool IsPositionWithinWanderRadius(Vector3 position) => IsPositionWithinDistance(HomePosition.Position, position, DistanceMaxWonder);

    /// <summary>
    /// The ray starts above the ground so that it can strike the area from over it. The layer does
    /// not tell whose area was hit, hence the comparison of goals.
    /// </summary>
    public bool IsInsideMyTeamEighteenArea() =>
        Cast.Ray(new Ray(Position + Vector3.Up, Vector3.Down), out var hit, layers: _eighteenAreaLayerMask)
        && hit.Object.Get<EighteenArea>().Goal == TeamGoal;

    public bool IsTooFarFromGoalMouth() => !IsPositionWithinDistance(Position, TeamGoal.Position, Globals.MaxWanderDistanceFromGoal);

    public bool IsBallPositionThreateningGoal() => IsPositionThreateningGoal(Ball.Position);

    public bool IsPositionThreateningGoal(Vector3 position) => IsPositionWithinDistance(TeamGoal.Position, position, GoalThreatDistance);

    /// <summary>
    /// Reads the bare field, so the limit runs from centre to centre without the radius that
    /// DistanceThreatMax adds.
    /// </summary>
    public bool IsPlayerAThreat(Player_T player) => IsPositionWithinDistance(Position, player.Position, _distanceThreatMax);

    public bool IsThreatened()
    {
        foreach (var opponent in OppositionMembers)
        {
            if (IsPlayerAThreat(opponent)) return true;
        }

        return false;
    }

    public bool IsTeamMemberWithinDistance(float distance, Vector3 position)
    {
        foreach (var mate in TeamMembers)
        {
            // He may be in his own list, and at distance zero he would otherwise count as his own
            // neighbour.
            if (mate != this && IsPositionWithinDistance(position, mate.Position, distance)) return true;
        }

        return false;
    }

    public bool IsTeamMemberWithinMinPassDistance(Vector3 position) => IsTeamMemberWithinDistance(DistancePassMin, position);

    public List<Player_T> GetTeamMembersInRadius(float radius) =>
        TeamMembers.FindAll(mate => mate != this && IsPositionWithinDistance(Position, mate.Position, radius));

    /// <summary>
    /// The list pattern matches only a list with at least one mate, so Dice.Pick is not asked to
    /// choose from nothing.
    /// </summary>
    public Player_T? GetRandomTeamMemberInRadius(float radius) => GetTeamMembersInRadius(radius) is [_, ..] mates ? Dice.Pick(mates) : null;

    public Player_T? GetClosestTeamPlayerToPosition(Vector3 position) => NearestMate(position, mate => mate.IsPlayerReadyToPlay());

    /// <summary>
    /// Takes in-field mates even in the middle of a tackle, while GetClosestTeamPlayerToPosition
    /// leaves those out but admits the keeper.
    /// </summary>
    public Player_T? GetTeamMemberClosestToPosition(Vector3 position) => NearestMate(position, mate => mate.IsInField);

    /// <summary>
    /// Null when nobody qualifies, because MinBy gives null for an empty sequence of references.
    /// </summary>
    Player_T? NearestMate(Vector3 position, Func<Player_T, bool> qualifies) =>
        TeamMembers.Where(mate => mate != this && qualifies(mate)).MinBy(mate => Vector3.Distance(mate.Position, position));
}
