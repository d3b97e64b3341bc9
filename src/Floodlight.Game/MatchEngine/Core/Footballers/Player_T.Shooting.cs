/*
 * Looks for a shot by drawing random points across the goal mouth and testing each for power and
 * for blockers. CanScore drives the search: it checks the range, asks FindRandomShot for targets
 * and IsShotBlocked about opponents, and hands back the first target that passes. As the number of
 * tries is random too, the same position can give different answers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Choosing a shot.
public sealed partial class Player_T
{
    const int MostShotTries = 5;

    /// <summary>The share of the goal's height at which a shot of ordinary power and accuracy is aimed.</summary>
    const float ShotHeightShare = 0.1f;

    /// <summary>A random point across the opponents' goal mouth.</summary>
    public Vector3 FindRandomShot()
    {
        // Works in the goal's own space, where the mouth runs along X, so the result holds
        // whichever way the goal faces.
        var aim = OppGoal.Object.ToLocal(OppGoal.ShotTargetReferencePoint);
        return OppGoal.Object.ToWorld(aim with { X = Dice.Range(OppGoal.BottomLeftRelativePosition.X, OppGoal.BottomRightRelativePosition.X) });
    }

    /// <summary>A safe shot is one that no in-field opponent stands squarely in front of.</summary>
    public bool CanScore([NotNullWhen(true)] out Shot_T? shot, bool considerGoalDistance = true, bool considerShotSafety = true)
    {
        shot = null;
        if (considerGoalDistance && !IsPositionWithinDistance(OppGoal.Position, Position, DistanceShotMaxValid)) return false;

        var from = Ball.NormalizedPosition;
        for (var tries = Dice.Range(1, MostShotTries + 1); tries > 0 && shot == null; tries--)
        {
            var target = FindRandomShot();
            var power = Capped(Ball.FindPower(from, target, _ballShotArriveVelocity));
            // A target out of reach ends the whole search, while a blocked one only uses up a try.
            if (!CanBallReachPoint(target, power, out _)) return false;
            if (considerShotSafety && IsShotBlocked(from, target)) continue;

            // The aim rises with power: 15 against an arrival speed of 10, a goal 2.4 high and an
            // accuracy of 1 give 1.5 * 2.4 * 0.1 = 0.36.
            shot = new Shot_T
            {
                BallTimeToTarget = TimeToTarget(from, target, _ballShotArriveVelocity),
                KickPower = power,
                FromPosition = Ball.Position,
                ToPosition = target with { Y = power / _ballShotArriveVelocity * TeamGoal.GoalHeight * Accuracy * ShotHeightShare },
            };
        }

        return shot != null;
    }

    bool IsShotBlocked(Vector3 from, Vector3 target)
    {
        foreach (var opponent in OppositionMembers)
        {
            var at = opponent.Position;
            // A radius of 0.5 blocks only within 0.25 of the line. Keepers are passed over.
            if (opponent.IsInField && IsPositionBetweenTwoPoints(from, target, at)
                && IsPositionWithinDistance(GetPointOrthogonalToLine(from, target, at), at, opponent.Radius / 2)) return true;
        }

        return false;
    }
}
