using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Challenge.ChallengeLevel;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class LevelTests
{
    [Theory]
    [InlineData("stadium-shooting-1", "Break 1 Target To Win")]
    [InlineData("futsal-penalty-1", "Score 1 Goal To Win")]
    public void AnObjectiveOfOneAsksForOne(string name, string objective)
    {
        using var level = new ChallengeLevel(name);
        var text = ChallengeRules.ModeID == ChallengeRules.Shooting ? Manager.objectiveText : Manager.uiText;
        level.Game.Until(() => text.Value.EndsWith("Win", StringComparison.Ordinal), "the objective");
        Assert.Equal(objective, text.Value);
    }

    /// <summary>The shot camera chases the ball into the net; the result is seen from where the kick was taken, over the goal.</summary>
    [Fact]
    public void TheResultStandsOverThePlayItRewards()
    {
        using var level = new ChallengeLevel("stadium-shooting-1");
        var camera = Scene.FindTagged(Camera.MainTag)!;
        var kickView = camera.Position;
        Assert.NotNull(Suite.PlayToResult(level.Game, "stadium-shooting-1", Skill.Skilled));

        level.Game.Until(() => Manager.levelWin.Active, "the win panel", 60);
        level.Game.Wait(1);
        Assert.True(Vector3.Distance(kickView, camera.Position) < 0.01f, $"{camera.Position} against {kickView}");
    }

    /// <summary>
    /// Levels played by a player who has kicked nowhere else in the venue. In the hurdle drill he goes on guesses of the swipe
    /// alone and takes the flight that keeps the most room over the hurdles. On the court his first swipe at a low target lets
    /// go on the ground short of the goal and is ignored, so he starts the next further back. In the last stadium round a
    /// ball that breaks a target is knocked aside, and must not teach him to aim aside.
    /// </summary>
    [Theory]
    [InlineData("futsal-training-4")]
    [InlineData("futsal-shooting-2")]
    [InlineData("stadium-shooting-10")]
    public void ALevelPlayedAloneIsWon(string level)
    {
        using var game = new Driver(new Setup());
        var alone = new ChallengeSuite();
        alone.Open(game, level);
        Assert.NotNull(alone.PlayToResult(game, level, Skill.Skilled));
    }

    [Fact]
    public void TheFirstResultStandsAndPaysOnceAndTheDoubleNeedsAWatchedVideo()
    {
        using var level = new ChallengeLevel("stadium-shooting-3");
        Manager.Levelcomplete();
        Manager.Levelcomplete();
        Manager.LevelFailed();
        level.Game.Until(() => Manager.levelWin.Active, "the win panel", 60);
        Expect.All(save_data.instance.Coins.Is(140), Manager.IsWon.Is(true), Manager.levelFail.Active.Is(false));
        Assert.Equal(3, Prefs.GetInt(ChallengeKeys.LevelsOpen(ChallengeRules.Shooting, ChallengeRules.Stadium)));

        level.Game.Tap("Double");
        Assert.Equal(140, save_data.instance.Coins);
        level.Game.Until(() => save_data.instance.Coins == 280, "the video's reward", 15);
        Manager.Double_Score();
        Expect.All(Manager.levelScoreText.Value.Is("280"), save_data.instance.Coins.Is(280));
    }

    [Fact]
    public void AShootingLevelWithoutItsTargetsIsLostAfterTheOfferOfOneMoreKickAndEscLeavesForHome()
    {
        using var level = new ChallengeLevel("futsal-shooting-1");
        for (var kick = 0; kick < 3; kick++)
        {
            level.Game.Until(level.Player.Watching(() => level.Player.CanKick), "a kick");
            var ball = Camera.Main!.WorldToScreen(Shot.Object.Position).AsVector2();
            level.Game.Swipe(ball, new(40, 700), 0.2f);
            level.Game.Until(level.Player.Watching(() => !level.Player.CanKick), "the kick");
        }

        level.Game.UntilVisible("Out of kicks", 30);
        Assert.False(Manager.IsDecided);
        level.Game.UntilVisible("Level failed", 30);
        Expect.All(Manager.IsWon.Is(false), save_data.instance.Coins.Is(0));

        level.Game.Press(Key.Escape);
        level.Game.UntilScene(SceneNames.MainMenu);
    }

    /// <summary>The recorder's keys in play, then a kick: the game must come back to its own pace.</summary>
    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.R, Key.P)]
    public void TheRecordersPlaybackKeyLeavesNoSlowMotionBehindIt(params Key[] keys)
    {
        using var level = new ChallengeLevel("stadium-shooting-1");
        foreach (var key in keys)
        {
            level.Game.Press(key);
            level.Game.Wait(1);
        }

        level.Game.Tap("Auto-shot");

        level.Game.Until(() => level.Game.Controls.Exists(control => control.CanTap), "a way on", 20);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>A pause taken while the recorder plays back holds the game, during the playback and after it.</summary>
    [Fact]
    public void APauseHoldsThroughTheRecordersPlayback()
    {
        using var level = new ChallengeLevel("stadium-shooting-3");
        level.Game.Press(Key.R);
        level.Game.Wait(1);
        level.Game.Press(Key.P);
        level.Game.Until(() => ReplaySystem.instance!.isPlaying, "the playback");
        level.Game.Press(Key.Escape);
        level.Game.UntilVisible("Resume");

        level.Game.Wait(2);
        Assert.Equal(0, Time.Scale);
        level.Game.Tap("Resume");
        level.Game.Until(() => !ReplaySystem.instance!.isPlaying, "the playback's end", 60);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void NextAtTheLastPenaltyLevelOpensTheCareerOnceAndGoesNoFurther()
    {
        using var level = new ChallengeLevel("futsal-penalty-10");
        Assert.NotNull(Suite.PlayToResult(level.Game, "futsal-penalty-10", Skill.Skilled));
        level.Game.UntilVisible("All levels cleared!");
        level.Game.Tap("Next");
        Manager.Next();
        level.Game.UntilScene(SceneNames.MainMenu);
        Expect.All(save_data.instance.PenaltyLevel.Is(9), Prefs.GetFlag(PrefKeys.PenaltySeriesCompleted).Is(true));
    }
}
