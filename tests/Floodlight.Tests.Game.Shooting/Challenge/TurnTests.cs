/*
 * Plays challenge kicks through the running game and checks what a kick costs, what it scores and
 * what follows it. The theory finds its kick by name in Kicks, so the strings in its data must
 * match the dictionary's keys. Game state is read through static members such as Shot, Manager and
 * Lives, so a value needed for comparison has to be copied before the kick changes it. Each test
 * holds its game in a using declaration, which disposes of it even when an assertion fails.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Challenge.ChallengeLevel;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class TurnTests
{
    /// <summary>
    /// Theory data must be constants, so a case carries a key and the delegate is looked up and run
    /// on the level the test has opened.
    /// </summary>
    static readonly Dictionary<string, Action<ChallengeLevel>> Kicks = new()
    {
        ["into the corner"] = level => level.Player.KickAt(new(3.2f, 2, 0.3f)),
        ["at the keeper"] = level => level.Player.KickAt(GoalKeeper_new.share!.Object.Position with { Y = 1 }),
        ["off the post"] = level => level.Player.KickAt(new(3.7f, 1.2f, 0)),
        ["wide"] = level => level.Player.KickAt(new(9, 1, 0.3f)),
        ["stalled"] = level =>
        {
            level.Player.KickAt(new(0, 1, 0.3f));
            // The ball is stopped only after the strike; stopped before it, the strike would still
            // send it off.
            level.Game.Until(() => Shot._isShoot, "the kick");
            Shot._ball.Velocity = Vector3.Zero;
        },
    };

    /// <param name="goals">What the kick adds to the goals; none where a touch of the keeper or the post may still send it in.</param>
    [Theory]
    [InlineData("into the corner", 1)]
    [InlineData("at the keeper", null)]
    [InlineData("off the post", null)]
    [InlineData("wide", 0)]
    [InlineData("stalled", 0)]
    public void EveryKickSpendsOneKickCountsOnlyAGoalAndTheNextKickFollows(string kick, int? goals)
    {
        using var level = new ChallengeLevel("stadium-penalty-10", warmedUp: true);
        var (lives, scored) = (Lives, Manager.TargetPoint);
        Kicks[kick](level);
        level.Game.Until(() => Shot._isShoot, "the kick", 5);
        level.Game.Until(level.Player.Watching(() => level.Player.CanKick), "the next kick", 20);
        // CanKick is the player's view and these flags are the game's own, so the two must agree
        // that a kick is ready.
        Assert.True(Shot is { _isShooting: true, _enableTouch: true, _isShoot: false }, "the player sees a kick that the game does not take");
        Assert.Equal(lives - 1, Lives);
        // Null leaves the count unchecked, while 0 demands that it did not move.
        if (goals is { } added) Assert.Equal(scored + added, Manager.TargetPoint);
    }

    [Fact]
    public void TheAutoShotBreaksTheNearestTargetWithoutSpendingAKick()
    {
        using var level = new ChallengeLevel("stadium-shooting-1");
        var lives = Lives;
        level.Game.Tap("Auto-shot");
        level.Game.Until(() => Manager.IsWon, "the target to break", 10);
        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void TheFutsalSeriesOffersTheAutoShotAfterTwoMissesAndItFliesToACornerAsAKickWould()
    {
        using var level = new ChallengeLevel("futsal-penalty-1");
        Assert.False(level.Game.CanTap("Auto-shot"));
        // Setting the count by hand spares two real misses.
        Shot.currentMissedGoals = 2;
        level.Game.Tap("Auto-shot");
        level.Game.Until(() => Shot.Object.Position.Z > -1, "the ball at the goal", 5);
        // Either end will do, since the test does not fix whether the keeper stops the shot.
        level.Game.Until(() => Manager.IsWon || level.Player.CanKick, "a goal or the next kick", 20);
    }

    [Fact]
    public void TheFutsalSeriesEnteredStraightFromAnotherModePlaysItsOwnRulesAndGoesOnToItsNextLevel()
    {
        using var game = new Driver(new Setup());
        (save_data.instance.GameType, save_data.instance.ModeID, save_data.instance.PenaltyLevel) = (0, 0, 1);
        // The scene is entered with another mode's values still stored, so the futsal rules cannot
        // come from those.
        game.Restart(SceneNames.FutsalPenalties);
        game.Until(() => Manager != null, "the level");
        Expect.All(
            ChallengeRules.GameType.Is(ChallengeRules.Futsal),
            ChallengeRules.ModeID.Is(ChallengeRules.Penalty),
            ChallengeRules.Level.Is(1));

        Assert.NotNull(Suite.PlayToResult(game, "futsal-penalty-2", Skill.Skilled));
        game.Tap("Next");
        // Stored levels count from 0 and shown ones from 1: level 1 is played as futsal-penalty-2,
        // and the next shows 3.
        game.Until(() => Manager?.levelText.Value == "3", "the next level", 20);
        Assert.Equal(SceneNames.FutsalPenalties, Scene.Name);
    }
}
