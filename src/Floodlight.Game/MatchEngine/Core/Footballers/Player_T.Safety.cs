/*
 * Judges whether a pass can be made without an opponent getting to it. Both kinds of pass start
 * with the landing test of IsLongPassSafeFromOpponent, and a short one must then also win a race
 * along the ground. The versions for all opponents stop at the first who endangers the pass, so an
 * empty opposition list makes it safe.
 */
using System.Numerics;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Whether an opponent could get to a pass.
public sealed partial class Player_T
{
    public bool IsShortBallKickSafeFromAllOpponents(Vector3 fromPosition, Vector3? receiverPosition, Vector3 toPosition, float initialBallVelocity)
    {
        foreach (var opponent in OppositionMembers)
        {
            if (!IsShortBallKickSafeFromOpponent(fromPosition, toPosition, opponent.Position, receiverPosition, initialBallVelocity))
                return false;
        }

        return true;
    }

    /// <summary>A race to the nearest point of the ball's line; he takes the opponent to be as quick and long-legged as himself.</summary>
    public bool IsShortBallKickSafeFromOpponent(
        Vector3 fromPosition, Vector3 toPosition, Vector3 oppPosition, Vector3? receiverPosition, float initialBallVelocity)
    {
        if (!IsLongPassSafeFromOpponent(toPosition, oppPosition, receiverPosition)) return false;
        // With a known receiver, an opponent who is not between the kicker and him is out of the
        // race. A pass into space has no such shortcut.
        if (receiverPosition is { } receiver && !IsPositionBetweenTwoPoints(fromPosition, receiver, oppPosition)) return true;

        var crossing = GetPointOrthogonalToLine(fromPosition, toPosition, oppPosition);
        var offLine = Vector3.Distance(crossing, oppPosition);
        var run = offLine <= ControlRadius ? offLine : offLine - ControlRadius;
        // An opponent 5.5 m off the line with a ControlRadius of 1.5 has 4 m to run. At a sprint
        // of 8 that takes 0.5 s, and the ball must pass sooner; a tie counts as unsafe.
        return Ball.TimeToCoverDistance(Ball.NormalizedPosition, crossing, initialBallVelocity) < run / ActualSprintSpeed;
    }

    public bool IsLongPassSafeFromAllOpponents(Vector3? receiverPosition, Vector3 target)
    {
        foreach (var opponent in OppositionMembers)
        {
            if (!IsLongPassSafeFromOpponent(target, opponent.Position, receiverPosition)) return false;
        }

        return true;
    }

    /// <summary>A lob is judged only where it lands.</summary>
    public bool IsLongPassSafeFromOpponent(Vector3 target, Vector3 oppPosition, Vector3? receiverPosition) =>
        !IsPositionWithinDistance(target, oppPosition, _distanceThreatMax)
        && !(receiverPosition is { } receiver && IsPositionCloserThanPosition(target, oppPosition, receiver));
}
