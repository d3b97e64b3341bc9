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

    /// <summary>Looks of a flight that its start is read from, and that its drop is read from too.</summary>
    const int StartGlimpses = 4, DropGlimpses = 8;

    /// <summary>The sine of the least angle at which a release's ray meets the flight's plane for it to be read.</summary>
    const float Glancing = 0.05f;

    /// <summary>Metres by which a free flight keeps to its parabola.</summary>
    const double Smooth = 0.03;

    readonly List<(float Distance, float Pace)> paces = [];

    readonly List<float> drops = [];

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

        // The release pointed somewhere on the upright plane through the ball along the flight. A ray that meets it at a
        // glancing angle, as one from a view right behind the ball does, meets it metres away for a fraction of a degree's
        // error in the heading, and is no reading.
        var across = new Vector3(flight.Z, 0, -flight.X).Normalized;
        var towards = Vector3.Dot(release.Direction, across);
        if (MathF.Abs(towards) < Glancing) return;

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

    /// <summary>
    /// Learns from where a flight was seen in its free part. The ball runs on at one pace, so its height is a parabola in the
    /// distance run, whose bend times the pace squared is half the drop. The look's time is that of the frame, which may show
    /// a step of the ball late, so the pace is the best straight line through all looks, and the height is read against the
    /// distance, which the same step sets. A flight long enough shows the drop as well; one cut short, by a hurdle in its way,
    /// still shows its start, which is read on the drop that he already knows. A flight that the parabola does not follow
    /// closely was bounced or struck, and is no guide.
    /// </summary>
    /// <returns>The ball's velocity as it left its spot, or none from a flight that is no guide.</returns>
    public Vector3? Flew(IReadOnlyList<(double Time, Vector3 At)> flight, Vector3 spot)
    {
        if (flight.Count < StartGlimpses) return null;

        var (start, from) = (flight[0].Time, flight[0].At.Z);
        var (_, pace, _) = Fit([.. flight.Select(seen => (seen.Time - start, (double)seen.At.Z))], 1);
        var (_, across, _) = Fit([.. flight.Select(seen => (seen.Time - start, (double)seen.At.X))], 1);
        List<(double X, double Y)> heights = [.. flight.Select(seen => ((double)seen.At.Z - from, (double)seen.At.Y))];
        var showsTheDrop = flight.Count >= DropGlimpses;
        var curve = showsTheDrop ? Fit(heights, 2) : OnTheDrop(heights, Gravity, pace);
        var drop = -2 * curve.C * pace * pace;
        if (Misfit(heights, curve) > Smooth || drop < 1) return null;

        if (showsTheDrop)
        {
            drops.Add((float)drop);
            Gravity = drops.Average();
        }

        var rise = (curve.B + 2 * curve.C * (spot.Z - from)) * pace;
        return new((float)across, (float)rise, (float)pace);
    }

    /// <summary>The parabola through the points whose bend is that of a drop at that pace.</summary>
    static (double A, double B, double C) OnTheDrop(List<(double X, double Y)> points, double drop, double pace)
    {
        var bend = -drop / (2 * pace * pace);
        var (a, b, _) = Fit([.. points.Select(point => (point.X, point.Y - bend * point.X * point.X))], 1);
        return (a, b, bend);
    }

    /// <summary>The least-squares polynomial of that degree (one or two) through the points, lowest power first.</summary>
    static (double A, double B, double C) Fit(List<(double X, double Y)> points, int degree)
    {
        double Sum(int power, bool withY) => points.Sum(point => Math.Pow(point.X, power) * (withY ? point.Y : 1));
        if (degree == 1)
        {
            var (n, x, xx, y, xy) = (points.Count, Sum(1, false), Sum(2, false), Sum(0, true), Sum(1, true));
            var slope = (n * xy - x * y) / (n * xx - x * x);
            return ((y - slope * x) / n, slope, 0);
        }

        // The normal equations of y = a + b x + c x², by Cramer's rule.
        var (s0, s1, s2, s3, s4) = (points.Count, Sum(1, false), Sum(2, false), Sum(3, false), Sum(4, false));
        var (y0, y1, y2) = (Sum(0, true), Sum(1, true), Sum(2, true));
        static double Det(double a, double b, double c, double d, double e, double f, double g, double h, double i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
        var det = Det(s0, s1, s2, s1, s2, s3, s2, s3, s4);
        return (Det(y0, s1, s2, y1, s2, s3, y2, s3, s4) / det, Det(s0, y0, s2, s1, y1, s3, s2, y2, s4) / det,
            Det(s0, s1, y0, s1, s2, y1, s2, s3, y2) / det);
    }

    static double Misfit(List<(double X, double Y)> points, (double A, double B, double C) curve) =>
        Math.Sqrt(points.Average(point => Math.Pow(curve.A + curve.B * point.X + curve.C * point.X * point.X - point.Y, 2)));

    /// <summary>Learns from where a kick aimed at a point reached the mark's distance: he makes good most of the miss next time.</summary>
    public void Arrived(Vector3 ball, Vector3 mark, Vector3 aim, Vector3 at)
    {
        if (!HasSeenAFlight || Vector3.Distance(mark, at) > Believable) return;

        if (MathF.Abs(aim.X - ball.X) > 0.5f) SideGain = Scalar.Clamp((SideGain + (at.X - ball.X) / (aim.X - ball.X)) / 2, 0.5f, 2);
    }

    public void Ignored(float metres) => LongestIgnored = MathF.Max(LongestIgnored, metres);
}
