using System.Numerics;
using Floodlight.Platform.Maths;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// What a player has learned of the challenge swipe in one venue, from the flights of his own kicks: the pace that the ball
/// leaves the foot at from each distance, the rise that the height of a release gives, and the upright surface beyond the
/// goal that a release above the ground points at. Until a kick has shown him, he goes by a practised player's feel.
/// </summary>
public sealed class SwipeFeel
{
    /// <summary>Metres a second off the foot.</summary>
    const float PractisedPace = 24;

    /// <summary>Metres a second of rise from a release at the top of the screen.</summary>
    const float PractisedLift = 8.5f;

    /// <summary>Metres beyond the goal line.</summary>
    const float PractisedReach = 6;

    /// <summary>Metres between the nearest and furthest kicks before a change of pace with distance is read into them.</summary>
    const float Spread = 1;

    /// <summary>Metres; a kick that ends further from its mark was blocked or deflected, and teaches nothing of aim.</summary>
    const float Believable = 2.5f;

    readonly List<(float Distance, float Pace)> paces = [];

    public float Lift { get; private set; } = PractisedLift;

    /// <summary>Where beyond the goal line a release above the ground points.</summary>
    public float Reach { get; private set; } = PractisedReach;

    /// <summary>Metres over the ground of the longest swipe that the game did not take as a kick.</summary>
    public float LongestIgnored { get; private set; }

    /// <summary>The pace from so far out: a straight line through what he has seen, kept within what he has seen.</summary>
    public float PaceFrom(float distance)
    {
        if (paces.Count == 0) return PractisedPace;

        var (near, far) = (paces.Min(seen => seen.Distance), paces.Max(seen => seen.Distance));
        if (far - near < Spread) return paces.Average(seen => seen.Pace);

        var (meanDistance, meanPace) = (paces.Average(seen => seen.Distance), paces.Average(seen => seen.Pace));
        var slope = paces.Sum(seen => (seen.Distance - meanDistance) * (seen.Pace - meanPace))
            / paces.Sum(seen => (seen.Distance - meanDistance) * (seen.Distance - meanDistance));
        var (slowest, fastest) = (paces.Min(seen => seen.Pace), paces.Max(seen => seen.Pace));
        return Scalar.Clamp(meanPace + slope * (distance - meanDistance), slowest * 0.9f, fastest * 1.1f);
    }

    /// <summary>Learns from the ball's flight as it leaves the foot.</summary>
    /// <param name="distance">Metres from the ball's spot to the goal line.</param>
    /// <param name="share">The release's height as a share of the screen's.</param>
    /// <param name="release">The view's ray through the point of release.</param>
    public void Saw(Vector3 ball, float distance, Vector3 forward, Vector3 flight, float share, Ray release)
    {
        paces.Add((distance, Vector3.Dot(flight, forward)));
        if (share > 0) Lift = flight.Y / share;

        // The release pointed somewhere on the upright plane through the ball along the flight.
        var across = new Vector3(flight.Z, 0, -flight.X).Normalized;
        var towards = Vector3.Dot(release.Direction, across);
        if (MathF.Abs(towards) < 0.01f) return;

        // A point on the ground is no news of the surface; one short of the goal line is a misreading.
        var point = release.Origin + release.Direction * (Vector3.Dot(ball - release.Origin, across) / towards);
        if (point.Y > 0.1f && point.Z > 0) Reach = point.Z;
    }

    /// <summary>Metres a second each second that the ball drops by, as the curve of his kicks shows it; Earth's until then.</summary>
    public float Gravity { get; private set; } = 9.81f;

    /// <summary>How far aside the ball goes for each metre aside that he aims it.</summary>
    public float SideGain { get; private set; } = 1;

    /// <summary>Whether a kick's flight has shown him the pace and the rise; until then his misses are his guesses' fault.</summary>
    public bool HasSeenAFlight => paces.Count > 0;

    /// <summary>Where to aim, from a ball's spot, to reach a mark.</summary>
    public Vector3 AimFor(Vector3 ball, Vector3 mark) => new(ball.X + (mark.X - ball.X) / SideGain, mark.Y, mark.Z);

    /// <summary>Learns the drop from three points of a flight and its pace along the ground.</summary>
    public void Curved(Vector3 first, Vector3 middle, Vector3 last, float pace)
    {
        if (MathF.Abs(middle.Z - first.Z) < 1 || MathF.Abs(last.Z - middle.Z) < 1) return;

        // The height as a parabola in the distance run: its bend times the pace squared is the drop.
        var bend = ((last.Y - first.Y) / (last.Z - first.Z) - (middle.Y - first.Y) / (middle.Z - first.Z)) / (last.Z - middle.Z);
        var drop = -2 * bend * pace * pace;
        if (drop > 1) Gravity = (Gravity + drop) / 2;
    }

    /// <summary>Learns from where a kick aimed at a point reached the mark's distance: he makes good most of the miss next time.</summary>
    public void Arrived(Vector3 ball, Vector3 mark, Vector3 aim, Vector3 at)
    {
        if (!HasSeenAFlight || Vector3.Distance(mark, at) > Believable) return;

        if (MathF.Abs(aim.X - ball.X) > 0.5f) SideGain = Scalar.Clamp((SideGain + (at.X - ball.X) / (aim.X - ball.X)) / 2, 0.5f, 2);
    }

    public void Ignored(float metres) => LongestIgnored = MathF.Max(LongestIgnored, metres);
}
