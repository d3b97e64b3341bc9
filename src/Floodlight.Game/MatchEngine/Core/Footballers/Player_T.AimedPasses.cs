using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Passes in a given direction, and those of the restarts.
public sealed partial class Player_T
{
    /// <summary>Degrees to either side of a direction within which a team-mate counts as meant.</summary>
    const float AimedAngle = 30;

    const float PassIntoSpaceLength = 30;
    const float LongestThrow = 30;
    const float LongestCorner = 43;

    /// <summary>To the team-mate that way who is nearest to the goal, or else into space.</summary>
    public bool CanLongPassInDirection(Vector3 direction, out Pass_T result)
    {
        var from = Ball.Position;
        Pass_T? best = null;
        foreach (var mate in MatesTowards(direction))
        {
            var pass = FindBestLongPass(from, GetPassPositionOptions(mate.Position), mate, considerPassSafety: true);
            best = Nearer(OppGoal.Position, best, pass ?? Pass_T.Lob(from, mate.Position, BallLongPassArriveVelocity, mate));
        }

        result = best ?? Pass_T.Lob(from, from + direction.Normalized * PassIntoSpaceLength, 0.5f * BallLongPassArriveVelocity);
        return true;
    }

    /// <summary>To the nearest team-mate that way, or else into space.</summary>
    public bool CanShortPassInDirection(Vector3 direction, out Pass_T result)
    {
        var from = Ball.Position;
        Pass_T? best = null;
        foreach (var mate in MatesTowards(direction))
        {
            var pass = FindBestShortPass(from, GetPassPositionOptions(mate.Position), mate, considerPassDist: false, considerPassSafety: true);
            best = Nearer(Position, best, pass ?? Pass_T.Roll(from, mate.Position, ShortPassPower(from, mate.Position), mate));
        }

        var power = 0.85f * ActualPower;
        result = best ?? Pass_T.Roll(from, from + direction.Normalized * power, power);
        return true;
    }

    /// <summary>A safe spot near any team-mate within a throw's length.</summary>
    public bool CanMakeThrowIn(bool limitFiledOfView, Vector3 direction, [NotNullWhen(true)] out Pass_T? result)
    {
        var choices = GetTeamMembersInRadius(LongestThrow)
            .Where(mate => mate.IsInField && mate.IsPlayerReadyToPlay())
            .Where(mate => !limitFiledOfView || IsPositionInDirection(direction, mate.Position, AimedAngle))
            .Select(SafeThrowsTo)
            .Where(throws => throws.Count > 0)
            .ToList();
        result = choices.Count > 0 ? Dice.Pick(Dice.Pick(choices)) : null;
        return result != null;
    }

    /// <summary>A cross to any team-mate in range.</summary>
    public bool CanMakeCornerKick([NotNullWhen(true)] out Pass_T? result)
    {
        result = GetRandomTeamMemberInRadius(LongestCorner) is { } mate ? LobFromHere(mate.Position, BallLongPassArriveVelocity, mate) : null;
        return result != null;
    }

    /// <summary>A lob that is timed from where the ball is.</summary>
    public Pass_T LobFromHere(Vector3 to, float power, Player_T? receiver = null) =>
        new(TimeToTarget(Ball.NormalizedPosition, to, power), power, PassTypesEnum.Long, Position, to, receiver);

    /// <summary>A long ball straight up the pitch, for a keeper who finds nobody to pass to.</summary>
    public Pass_T Clearance() => LobFromHere(Position + TeamGoal.Object.Forward * PassIntoSpaceLength, BallLongPassArriveVelocity);

    IEnumerable<Player_T> MatesTowards(Vector3 direction) =>
        TeamMembers.Where(mate => mate != this && mate.IsInField && IsPositionInDirection(direction, mate.Position, AimedAngle));

    List<Pass_T> SafeThrowsTo(Player_T mate) =>
    [
        .. GetPassPositionOptions(mate.Position)
            .Select(spot => LobFromHere(spot, Capped(BallLongPassArriveVelocity), mate))
            .Where(pass => TimeToTarget(mate.Position, pass.ToPosition, ActualSprintSpeed) < pass.BallTimeToTarget)
            .Where(pass => IsLongPassSafeFromAllOpponents(mate.Position, pass.ToPosition)),
    ];
}
