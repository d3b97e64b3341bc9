using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class SwipeFeelTests
{
    static readonly Vector3 Spot = new(-3.15f, 0.13f, -9.45f), Launch = new(3.9f, 4.4f, 17.6f);

    /// <summary>Looks a sixtieth of a second apart from the look after the strike, under a drop of 12 m/s² rather than Earth's.</summary>
    /// <param name="bounced">Looks at the end that show the ball knocked up by 8 cm a look, as off the top of a hurdle.</param>
    static List<(double Time, Vector3 At)> Flight(int looks, int bounced = 0) =>
    [
        .. Enumerable.Range(0, looks).Select(look =>
        {
            var t = (look + 2) / 60f;
            var knocked = Math.Max(0, look - (looks - bounced) + 1) * 0.08f;
            return ((double)t, Spot + Launch * t + Vector3.UnitY * (-12 * t * t / 2 + knocked));
        }),
    ];

    /// <summary>
    /// A flight shows its start, the pace and the rise off the foot, when it was seen long enough, and its drop only when it was
    /// seen for longer: one cut short by a hurdle is read on the drop already known.
    /// </summary>
    [Theory]
    [InlineData(12, true, 12)]
    [InlineData(6, true, 9.81f)]
    [InlineData(3, false, 9.81f)]
    public void AFlightShowsItsStartWhenCutShortAndItsDropOnlyWhenSeenLong(int looks, bool shows, float drop)
    {
        var feel = new SwipeFeel();
        var launch = feel.Flew(Flight(looks), Spot);

        Assert.Equal(shows, launch is not null);
        Assert.Equal(drop, feel.Gravity, 0.3f);
        if (launch is not { } seen) return;

        // Read on Earth's drop, the cut-short flight's rise is off by only what the stronger drop took in its few looks.
        Assert.True(Vector3.Distance(Launch, seen) < 0.3f, $"{seen} against {Launch}");
    }

    [Theory]
    [InlineData(12)]
    [InlineData(6)]
    public void AFlightThatLeavesItsParabolaTeachesNothing(int looks)
    {
        var feel = new SwipeFeel();
        Assert.Null(feel.Flew(Flight(looks, bounced: 2), Spot));
        Assert.Equal(9.81f, feel.Gravity);
    }

    /// <summary>
    /// Where a release above the ground pointed, here the surface 8 m beyond the goal line, is read off the flight from a view
    /// aside of it. From right behind the ball the release's ray runs almost along the flight, and a heading seen half a
    /// degree off would put the surface 25 m out: he keeps his guess.
    /// </summary>
    [Theory]
    [InlineData(0, 2, -30, 0, 8)]
    [InlineData(-7.8f, 2.4f, -30.9f, 0.5f, 6)]
    public void TheSurfaceBeyondTheGoalIsReadOnlyFromAViewAsideOfTheFlight(float x, float y, float z, float headingError, float reach)
    {
        var (ball, flight) = (new Vector3(-6, 0.14f, -24), new Vector3(2.93f, 6.5f, 25.35f));
        var pointed = ball + (flight with { Y = 0 }) * (32 / flight.Z) + Vector3.UnitY * 3;
        var eye = new Vector3(x, y, z);
        var feel = new SwipeFeel();

        feel.Saw(ball, 24, Vector3.UnitZ, Quaternion.Euler(0, headingError, 0) * flight, 0.65f, new Ray(eye, pointed - eye));
        Assert.Equal(reach, feel.Reach, 0.3f);
    }
}
