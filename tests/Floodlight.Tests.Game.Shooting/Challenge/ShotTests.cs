/*
 * Checks the arithmetic of a shot through Aside and reset, and in a running level the chosen
 * ball's look and what a swipe costs.
 */
using System.Numerics;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Graphics;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Challenge.ChallengeLevel;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class ShotTests
{
    /// <summary>
    /// Aside is x / z, so -1 / 2 gives -0.5. A standstill gives 0 instead of a division by zero,
    /// and 1 / -0.01 would be -100 but is held at -10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(-1, 2, -0.5f)]
    [InlineData(0, 0, 0)]
    [InlineData(1, -0.01f, -10)]
    public void TheAimIsTheSidewaysShareOfTheForwardSpeedAndStaysFinite(float x, float z, float aside) =>
        Assert.Equal(aside, Shoot_new.Aside(new(x, 0, z)), 3);

    [Fact]
    public void TheBallChosenInTheShopIsTheBallInPlay()
    {
        using var level = new ChallengeLevel("futsal-training-1", ball: 3);
        Assert.Equal(Floodlight.Art.Props.Balls.Skin(3).Texture, Shot.Object.Get<MeshRenderer>().Material.Texture);
    }

    [Fact]
    public void TheForwardSpeedGrowsWithTheDistanceFrom18To30AndStopsThere()
    {
        using var level = new ChallengeLevel("stadium-shooting-1");
        float SpeedAt(float distance)
        {
            Shot.reset(0, -distance);
            return Shot._zVelocity;
        }

        // The speed is 18 up to a distance of 16.5 and reaches 30 at 30; 23.25 is halfway and
        // gives 24.
        Assert.Equal([18, 18, 24, 30, 30], [SpeedAt(10), SpeedAt(16.5f), SpeedAt(23.25f), SpeedAt(30), SpeedAt(40)]);
    }

    [Fact]
    public void AShortSwipeIsNoKickAndAFullOneSpendsOneKickAndArmsTheGoalWatch()
    {
        using var level = new ChallengeLevel("stadium-shooting-2");
        var (camera, lives, shots) = (Camera.Main!, Lives, 0);
        Shoot.EventShoot += () => shots++;
        var ball = camera.WorldToScreen(Shot.Object.Position).AsVector2();
        // Sixty pixels is too short to count, and the wait gives a late kick time to show before
        // the counts are compared.
        level.Game.Swipe(ball, ball + new Vector2(0, 60), 0.2f);
        level.Game.Wait(2);
        Expect.All(Lives.Is(lives), shots.Is(0), Shot._isShoot.Is(false));

        level.Player.Kick();
        level.Game.Until(() => Shot._isShoot, "the kick");
        Expect.All(Lives.Is(lives - 1), shots.Is(1));
    }
}
