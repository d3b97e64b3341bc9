/*
 * Takes single kicks in the penalty shoot-out and checks their results, aiming, curve and clock,
 * and the arrow key that moves the keeper. Each test opens its own ShootOut, which stops at the
 * player's first kick, and then swipes as a player would. Where the exact flight matters, Divert
 * takes a real kick first and then overwrites the ball's place and velocity. Ball, Turns and the
 * share instances are reached statically, so they are read only once the ShootOut exists.
 */
using System.Numerics;
using Floodlight.Game.App.Ads;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Penalty.ShootOut;

namespace Floodlight.Tests.Game.Shooting.Penalty;

public sealed class KickTests
{
    static readonly Vector2 TopCorner = new(3.3f, 2.1f);

    /// <summary>
    /// An entry may return with the ball still in flight, as the test itself waits for the result.
    /// The wall's case aims at the side the ball lies on, by the sign of Ball.X.
    /// </summary>
    static readonly Dictionary<string, Action<ShootOut>> Kicks = new()
    {
        ["into the corner"] = play => play.Player.SwipeAt(TopCorner),
        ["at the keeper"] = play => play.Player.SwipeAt(new(GoalKeeper.share.Object.Position.X, 1.2f)),
        ["wide"] = play => play.Player.SwipeAt(new(5, 1)),
        ["into the wall"] = play => play.Player.SwipeAt(new(2.6f * Scalar.Sign(Ball.X), 0.3f)),
        ["into an obstacle"] = play => play.Player.SwipeAt(new(2.6f, 0.4f)),
        ["in off the post"] = play => Divert(play, new(3.56f, 1, -0.6f), new(0, 0, 12)),
        ["off the keeper and slowly in"] = play =>
        {
            // From 2.4 m out at 1.5 m/s the ball needs about 1.6 s to reach the line. A spin of 10
            // at a height of 0.15 matches that pace, and without angular drag the spin is not lost
            // on the way.
            Divert(play, new(3, 0.15f, -2.4f), new(0, 0, 1.5f));
            (Shoot.share._ball.AngularDrag, Shoot.share._ball.AngularVelocity) = (0, Vector3.Right * 10);
            // Raised while the ball is still short of the line. The case expects a single result,
            // a goal, so this call must not settle the kick.
            GoalDetermine.share.PlayGoalMissOrStopEvent(false);
        },
        ["stalled"] = play => Divert(play, new(3, 0.15f, -2), Vector3.Zero),
        ["paused in slow motion"] = play =>
        {
            play.Player.SwipeAt(TopCorner);
            // Pausing while the scale is below 1 tests that resuming still lets it return to 1,
            // which the theory checks at its end.
            play.Game.Until(() => Time.Scale < 1, "slow motion");
            play.Game.Press(Key.Escape);
            var held = Ball;
            play.Game.Wait(3);
            // Exact equality, because a pause must stop the ball and not merely slow it.
            Assert.Equal(held, Ball);
            play.Game.Tap("Resume");
        },
        ["under an ad"] = play =>
        {
            play.Game.Wait(2);
            play.Player.SwipeAt(TopCorner);
            // The ad has to open in mid-flight, so that the kick's result is still to come when
            // the game goes to the background.
            play.UntilBallPasses(-10);
            AdsManager.Instance!.ShowInterstitialAd();
            play.Game.Until(() => play.Game.World.InBackground, "the ad");
        },
    };

    [Theory]
    [InlineData("into the corner", 1, true)]
    [InlineData("at the keeper", 7, false)]
    [InlineData("wide", 1, false)]
    [InlineData("into the wall", 3, false)]
    [InlineData("into an obstacle", 2, false)]
    [InlineData("in off the post", 1, true)]
    [InlineData("off the keeper and slowly in", 1, true)]
    [InlineData("stalled", 1, false)]
    [InlineData("paused in slow motion", 1, true)]
    [InlineData("under an ad", 1, true)]
    public void EveryKickHasOneResultAndOneIcon(string kick, int levelIndex, bool scores)
    {
        using var play = new ShootOut(levelIndex);
        List<bool> results = [];
        // Subscribed before the kick and gathered in a list, so that a kick settled twice shows as
        // two entries.
        GoalDetermine.EventFinishShoot += (isGoal, _) => results.Add(isGoal);

        Kicks[kick](play);
        play.UntilComputersTurn();
        // Leaves time for a late second result to arrive before the list is compared.
        play.Game.Wait(1.5f);

        Assert.Equal([scores], results);
        Expect.All(Turns.playerGoals.Is(scores ? 1 : 0), Icons.Is(scores ? "Goal" : "Miss"), Time.Scale.Is(1f));
    }

    [Fact]
    public void TheClockRunningOutIsAMissAtOnce()
    {
        using var play = new ShootOut();

        play.UntilComputersTurn();

        // The time counts from the scene's load, so the half second that ShootOut waits is part of
        // these 10 seconds.
        Assert.InRange(Time.SinceSceneLoad, 10, 10.2f);
        Expect.All(Icons.Is("Miss"), LevelManager.instance.playerKicks.Is(2), LevelManager.instance.aiKicks.Is(3));
    }

    [Fact]
    public void ASwipeMustStartOnTheBallAndEndOnTheGoalWithNothingInFront()
    {
        using var play = new ShootOut();
        // Screen points of the ball and of a spot one metre up in the middle of the goal.
        var (ball, goal) = (Camera.Main!.WorldToScreen(Ball).AsVector2(), Camera.Main.WorldToScreen(Vector3.Up).AsVector2());

        // Three swipes to be refused: one starts 300 pixels beside the ball, one ends far short of
        // the goal, and one is made under the pause screen.
        play.Game.Swipe(ball + new Vector2(300, 0), goal, 0.2f);
        play.Game.Swipe(ball, ball + new Vector2(400, 20), 0.2f);
        play.Game.Tap("Pause");
        play.Game.Swipe(ball, goal + new Vector2(250, 0), 0.2f);
        play.Game.Tap("Resume");
        Assert.True(Turns.IsShootingState());

        // The same two points now work, which shows that the refusals did not come from bad
        // coordinates.
        play.Game.Swipe(ball, goal, 0.2f);
        Assert.False(Turns.IsShootingState());
    }

    [Theory]
    [InlineData(960, 540, 0.2f)]
    [InlineData(960, 540, -0.2f)]
    [InlineData(2560, 1440, 0.2f)]
    [InlineData(2560, 1440, -0.2f)]
    public void TheCurvingPowerBowsTheWayOfTheSwipeAndArrivesWhereItWasAimed(int width, int height, float bend)
    {
        using var play = new ShootOut(levelIndex: 0, new Vector2(width, height), null, "Banana");
        // Without its colliders the keeper cannot stop the ball before its arrival is measured.
        foreach (var limb in GoalKeeper.share.Object.FindAllBelow<Collider>()) limb.Enabled = false;
        play.Game.Tap("Banana");

        play.Player.SwipeAt(new(0, 1.5f), bend);
        play.UntilBallPasses(-8);
        // The sign folds both bends into one range: for -0.2 a ball at x = -1 gives 1 and passes,
        // while one bowed the wrong way gives a negative and fails.
        Assert.InRange(Ball.X * MathF.Sign(bend), 0.8f, 3);

        play.UntilBallPasses(-0.1f);
        Assert.InRange(Vector2.Distance(Ball.AsVector2(), new(0, 1.5f)), 0, 0.45f);
    }

    [Fact]
    public void AnArrowKeyStepsTheKeeperThatWayOnScreenOnlyWhileItIsHeld()
    {
        using var play = new ShootOut();
        play.UntilComputersTurn();
        var start = KeeperOnScreen();

        play.Game.Press(Key.Left, 0.6f);
        play.Game.Wait(0.1f);
        var stepped = KeeperOnScreen();
        play.Game.Wait(0.5f);

        Assert.True(stepped < start - 40);
        // Half a second after the first reading the keeper must be at exactly the same place, so
        // no drift is allowed once the key is up.
        Assert.Equal(stepped, KeeperOnScreen());

        static float KeeperOnScreen() => Camera.Main!.WorldToScreen(GoalKeeper.share.Object.Position).X;
    }

    /// <summary>
    /// Balls flying straight in, a centimetre clear of the frame's inside or outside, with the keeper out of reach.
    /// A side of 0 is the bar, met a metre right of the middle.
    /// </summary>
    [Theory]
    [InlineData("inside the left post", -1, true)]
    [InlineData("inside the right post", 1, true)]
    [InlineData("under the bar", 0, true)]
    [InlineData("outside the left post", -1, false)]
    [InlineData("outside the right post", 1, false)]
    [InlineData("over the bar", 0, false)]
    public void ABallJustInsideTheFrameIsAGoalAndJustOutsideIsNot(string where, int side, bool scores)
    {
        const float Clear = 0.01f;
        using var play = new ShootOut();
        foreach (var limb in GoalKeeper.share.Object.FindAllBelow<Collider>()) limb.Enabled = false;
        List<bool> results = [];
        GoalDetermine.EventFinishShoot += (isGoal, _) => results.Add(isGoal);

        var (post, bar) = (GoalDetermine.share._poleRight, GoalDetermine.share._poleRight.Parent!.Find("Crossbar")!);
        // Distance between the centres of ball and frame: both radii and the clearance. The post's
        // radius serves for the bar as well.
        var reach = Shoot.share.Object.Get<SphereCollider>().Radius + Clear + post.Get<CapsuleCollider>().Radius;
        var (x, y) = (post.Position.X + (scores ? -reach : reach), bar.Position.Y + (scores ? -reach : reach));
        // The 0.3 m to the line take 0.025 s at 12 m/s, in which Earth's gravity would pull the
        // ball down by only 3 mm, less than the centimetre of clearance. The side mirrors the
        // right post's x for the left one.
        Divert(play, side == 0 ? new(1, y, -0.3f) : new(side * x, 1, -0.3f), new(0, 0, 12));
        play.Game.Wait(3);

        Assert.True(results.SequenceEqual([scores]), $"{where}: {string.Join(", ", results)}");
    }

    /// <summary>Takes a kick and, once the ball flies freely, puts it where the case needs it.</summary>
    static void Divert(ShootOut play, Vector3 place, Vector3 velocity)
    {
        play.Player.SwipeAt(new(-3, 1));
        play.UntilBallPasses(-2.9f);
        play.Game.Step();
        // Stopping comes before the new velocity is set, as the other way round it would wipe that
        // velocity out.
        Shoot.share._ball.Stop();
        (Shoot.share.Object.Position, Shoot.share._ball.Velocity) = (place, velocity);
    }
}
