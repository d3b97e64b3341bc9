/*
 * Checks the ball arithmetic in Player_T on plain vectors, without a scene: travel time under
 * constant friction, the kick speed that gives a wanted arrival speed, and two questions about a
 * point and a line.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;

namespace Floodlight.Tests.Game.MatchEngine;

/// <summary>Every pass, shot and interception rests on these.</summary>
public sealed class BallPredictionTests
{
    /// <summary>The ball's own friction, as a deceleration.</summary>
    const float Friction = -3;

    /// <summary>
    /// From 10 m/s a ball rolls 10² / (2 * 3) = 16.7 m, so 20 m gives -1. For 15 m it arrives at
    /// √(100 - 90) = 3.162 m/s, after (10 - 3.162) / 3 = 2.2792 s.
    /// </summary>
    [Theory]
    [InlineData(10, 20, -1)]
    [InlineData(10, 15, 2.2792f)]
    [InlineData(6, 4.5f, 1)]
    public void ARollingBallTakesTheTimeItsFrictionAllowsOrNeverArrives(float speed, float metres, float seconds) =>
        Assert.Equal(seconds, Player_T.TimeToTarget(Vector3.Zero, new Vector3(0, 0, metres), speed, Friction), 3);

    [Fact]
    public void ThePowerFoundForAPassBringsItThereAtTheSpeedAskedFor()
    {
        var (from, to) = (Vector3.Zero, new Vector3(3, 0, 4));
        // To stop dead after 6 m the ball needs √(2 * 3 * 6) = 6 m/s.
        Assert.Equal(6, Player_T.FindPower(from, new Vector3(0, 0, 6), 0, Friction), 3);

        // The points are 5 m apart, so the power is √(15² + 2 * 3 * 5), about 15.97.
        var power = Player_T.FindPower(from, to, 15, Friction);
        var time = Player_T.TimeToTarget(from, to, power, Friction);

        Assert.Equal(15, power + Friction * time, 3);
    }

    /// <summary>
    /// The distance to the side does not count, as x = 3 shows; both end planes, z = 0 and z = 10,
    /// are outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, true)]
    [InlineData(3, 0, 9.9f, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 10, false)]
    [InlineData(0, 0, -1, false)]
    public void OnlyAPointStrictlyWithinTheSlabIsBetweenTwoPoints(float x, float y, float z, bool isBetween) =>
        Assert.Equal(isBetween, Player_T.IsPositionBetweenTwoPoints(Vector3.Zero, new Vector3(0, 0, 10), new Vector3(x, y, z)));

    [Fact]
    public void TheFootOfAPerpendicularIsOnTheLineAndALineOfNoLengthGivesItsStart()
    {
        var start = new Vector3(1, 0, 1);

        Assert.Equal(new Vector3(1, 0, 4), Player_T.GetPointOrthogonalToLine(start, new Vector3(1, 0, 9), new Vector3(6, 0, 4)));
        // A line without length has no direction to project on, so the start is the answer.
        Assert.Equal(start, Player_T.GetPointOrthogonalToLine(start, start, new Vector3(6, 0, 4)));
    }
}
