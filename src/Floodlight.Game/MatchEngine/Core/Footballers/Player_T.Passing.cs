/*
 * Chooses a pass by trying spots around each eligible team-mate. CanPass walks the team,
 * FindBestPass gathers the spots and draws between a long and a short ball, and FindShortest puts
 * each spot to CanMakeLongPass or CanMakeShortPass, which work out power and time. Two measures
 * decide: for one team-mate the shortest feasible pass wins, but between team-mates the one that
 * ends nearest to the opponents' goal. Because the spots and the kind are random, repeated calls
 * in the same situation can differ.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Choosing a pass.
public sealed partial class Player_T
{
    /// <summary>The cosine of the widest angle from straight up the pitch at which a long pass is played.</summary>
    const float LeastLongPassAdvance = 0.3f;

    /// <summary>
    /// An exclusive limit, which FindShortest also uses as its sign that nothing was found.
    /// </summary>
    const float LongestPass = 100;
    const int OptionsInRing = 8;

    /// <summary>The pass to a team-mate that ends nearest to the opponents' goal.</summary>
    public bool CanPass([NotNullWhen(true)] out Pass_T? result, bool considerPassSafety = true)
    {
        result = null;
        foreach (var mate in TeamMembers)
        {
            if (mate == this || mate == PrevPassReceiver || !mate.IsInField || !mate.IsPlayerReadyToPlay()) continue;

            // A team-mate without a feasible pass yields null, which leaves the best so far in
            // place.
            result = Nearer(OppGoal.Position, result, FindBestPass(mate, considerPassSafety));
        }

        return result != null;
    }

    public Pass_T? FindBestPass(Player_T receiver, bool considerPassSafety) => FindBestPass(receiver.Position, receiver, considerPassSafety);

    /// <summary>Looks around a spot, on the side of the receiver from which the ball comes.</summary>
    public Pass_T? FindBestPass(Vector3 toPosition, Player_T receiver, bool considerPassSafety)
    {
        var options = GetPassPositionOptions(toPosition);
        var (standing, towardsBall) = (receiver.Position, (Ball.NormalizedPosition - receiver.Position).Normalized);
        // Runs backwards because RemoveAt shifts the later items down; a forward loop would skip
        // one after each removal.
        for (var i = options.Count - 1; i >= 0; i--)
        {
            // With the ball due south of him, a spot to his south gives a positive product and
            // stays, while one due east (0) or north (negative) goes.
            if (Vector3.Dot(towardsBall, (options[i] - standing).Normalized) <= 0) options.RemoveAt(i);
        }

        // Added after the filter, so there is a candidate even if every other was removed.
        options.Add(toPosition);
        // One draw settles the kind for all the spots. There is no second try with the other kind,
        // so the result may be null.
        return Dice.Value <= LongBallFrequency
            ? FindBestLongPass(Ball.Position, options, receiver, considerPassSafety)
            : FindBestShortPass(Ball.Position, options, receiver, considerPassDist: false, considerPassSafety);
    }

    /// <summary>The spot itself, then a point at a random distance in each of eight directions.</summary>
    public List<Vector3> GetPassPositionOptions(Vector3 position)
    {
        // Room for the spot, the ring of eight and the one that FindBestPass adds.
        var options = new List<Vector3>(OptionsInRing + 2) { position };
        var reach = Object.Forward * DistancePassMin;
        // Steps of 45 degrees from the way he faces, so i = 2 is turned by 90; each direction
        // draws its own distance.
        for (var i = 0; i < OptionsInRing; i++) options.Add(position + Quaternion.Euler(0, i * 360f / OptionsInRing, 0) * reach * Dice.Value);
        return options;
    }

    public Pass_T? FindBestLongPass(Vector3 fromPosition, List<Vector3> toPassOptions, Player_T? receiver, bool considerPassSafety) =>
        FindShortest(PassTypesEnum.Long, fromPosition, toPassOptions, receiver, considerPassDist: false, considerPassSafety);

    public Pass_T? FindBestShortPass(
        Vector3 fromPosition, List<Vector3> toPassOptions, Player_T? receiver, bool considerPassDist, bool considerPassSafety) =>
        FindShortest(PassTypesEnum.Short, fromPosition, toPassOptions, receiver, considerPassDist, considerPassSafety);

    /// <summary>
    /// Long range starts beyond DistancePassMax, measured from the player rather than from the
    /// ball.
    /// </summary>
    public bool IsPositionWithinLongPassRange(Vector3 position) => !IsPositionWithinDistance(Position, position, DistancePassMax);

    public bool CanMakeLongPass(
        Vector3 fromPosition, Vector3 toPosition, Player_T? receiver, out float ballTimeToTarget, out float kickPower, bool considerPassSafety)
    {
        (ballTimeToTarget, kickPower) = (0, 0);
        // 1 is straight up the pitch, 0 is square and negative is backwards; the limit of 0.3
        // allows about 72 degrees to either side.
        var advance = Vector3.Dot((toPosition - fromPosition).Normalized, (OppGoal.Position - TeamGoal.Position).Normalized);
        if (!IsPositionWithinLongPassRange(toPosition) || advance < LeastLongPassAdvance) return false;

        kickPower = Capped(BallLongPassArriveVelocity);
        // The order matters: the first test fills in the ball's time, which the second compares
        // with the receiver's run.
        return CanBallReachPoint(fromPosition, toPosition, kickPower, out ballTimeToTarget, useFriction: false)
            && CanArriveInTime(receiver, toPosition, ballTimeToTarget)
            && (!considerPassSafety || IsLongPassSafeFromAllOpponents(receiver?.Position, toPosition));
    }

    public bool CanMakeShortPass(
        Vector3 fromPosition, Vector3 toPosition, Player_T? receiver, out float ballTimeToTarget, out float kickPower,
        bool considerPassDist, bool considerPassSafety)
    {
        (ballTimeToTarget, kickPower) = (0, 0);
        // The minimum itself is too near, while the maximum still counts.
        if (considerPassDist && !IsWithinDistanceRange(fromPosition, toPosition, DistancePassMin, DistancePassMax)) return false;

        // The cap can leave the ball too slow to get there; the next test then refuses the pass.
        kickPower = ShortPassPower(fromPosition, toPosition);
        return CanBallReachPoint(fromPosition, toPosition, kickPower, out ballTimeToTarget, useFriction: true)
            && CanArriveInTime(receiver, toPosition, ballTimeToTarget)
            && (!considerPassSafety || IsShortBallKickSafeFromAllOpponents(fromPosition, receiver?.Position, toPosition, kickPower));
    }

    /// <summary>Whether a safe ground pass is on.</summary>
    public bool CanMakeShortPass(Vector3 fromPosition, Vector3 toPosition, bool considerPassDist, Player_T? receiver = null) =>
        CanMakeShortPass(fromPosition, toPosition, receiver, out _, out _, considerPassDist, considerPassSafety: true);

    public float ShortPassPower(Vector3 from, Vector3 to) => Capped(Ball.FindPower(from, to, BallShortPassArriveVelocity));

    /// <summary>No harder than he can kick.</summary>
    public float Capped(float power) => Scalar.Clamp(power, 0, ActualPower);

    Pass_T? FindShortest(
        PassTypesEnum kind, Vector3 from, List<Vector3> options, Player_T? receiver, bool considerPassDist, bool considerPassSafety)
    {
        var (shortest, best) = (LongestPass, (Time: 0f, Power: 0f, To: Vector3.Zero));
        foreach (var to in options)
        {
            // Once an 18 metre pass is found, a spot at 20 is skipped without the costlier tests.
            if (Vector3.Distance(from, to) >= shortest) continue;

            float time, power;
            var isOn = kind == PassTypesEnum.Long
                ? CanMakeLongPass(from, to, receiver, out time, out power, considerPassSafety)
                : CanMakeShortPass(from, to, receiver, out time, out power, considerPassDist, considerPassSafety);
            if (isOn) (shortest, best) = (Vector3.Distance(from, to), (time, power, to));
        }

        // Accepted spots are strictly nearer than the limit, so an unchanged value means that none
        // passed.
        return shortest < LongestPass ? new Pass_T(best.Time, best.Power, kind, from, best.To, receiver) : null;
    }

    /// <summary>He judges a team-mate's run by his own speed.</summary>
    bool CanArriveInTime(Player_T? receiver, Vector3 spot, float seconds) =>
        receiver == null || TimeToTarget(receiver.Position, spot, ActualSprintSpeed) <= seconds;

    /// <summary>The pass that ends nearer to a point; the first on a tie.</summary>
    static Pass_T? Nearer(Vector3 point, Pass_T? first, Pass_T? second) =>
        first == null || (second != null && IsPositionCloserThanPosition(point, second.ToPosition, first.ToPosition)) ? second : first;
}
