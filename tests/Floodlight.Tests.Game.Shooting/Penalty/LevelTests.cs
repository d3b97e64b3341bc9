/*
 * Checks what surrounds the kicks of a shoot-out: pay and progress, the result screens, the order
 * of turns, the wall, the powers and the computer's height table. Some tests play a level through
 * with PenaltySuite, while others change the kick counts or the turn state directly to reach a
 * situation quickly. Most open a ShootOut, which skips the search for an opponent; the retry test
 * starts from a plain Driver instead, since it compares the opponent before and after. Levels are
 * stored counting from 0 and shown counting from 1.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Penalty.ShootOut;

namespace Floodlight.Tests.Game.Shooting.Penalty;

public sealed class LevelTests
{
    [Fact]
    public void AWinPaysOnceGivesItsPowerAndNextCountsOnePress()
    {
        using var play = new ShootOut(levelIndex: 0);
        // The 100 returned here is checked against the wallet at the end, so a second payment on
        // the way to the next level would show.
        Assert.Equal(100, new PenaltySuite().PlayToResult(play.Game, Skill.Skilled));

        var next = play.Game.Controls.Single(control => control is { Name: "Next", CanTap: true }).TapPoint!.Value;
        // Both fingers go down before either is lifted, and Enter follows without a wait, so three
        // presses compete for one button. Arriving at level 2, stored as 1, means that one of them
        // counted.
        foreach (var finger in (int[])[1, 2]) play.Game.Post(InputEvent.FingerDown(next, finger));
        foreach (var finger in (int[])[1, 2]) play.Game.Post(InputEvent.FingerUp(next, finger));
        play.Game.Post(InputEvent.KeyDown(Key.Enter));
        play.Game.Post(InputEvent.KeyUp(Key.Enter));
        play.Game.UntilVisible("Level : 2");

        Expect.All(Wallet.Coins.Is(100), Prefs.GetInt(PrefKeys.PenaltyLevel).Is(1), Prefs.GetFlag("Banana").Is(true));
    }

    [Theory]
    [InlineData(false, 1 / 60f)]
    [InlineData(true, 1 / 60f)]
    [InlineData(true, 1 / 30f)]
    public void OnlyAPowerNewlyWonIsAnnouncedAndTheCoinsCountAtTheirPaceWhateverTheFrameRate(bool owned, float frameSeconds)
    {
        using var play = new ShootOut(levelIndex: 0, frameSeconds: frameSeconds, powers: owned ? ["Banana"] : []);
        var game = play.Game;
        game.Until(() => Turns.IsShootingState(), "the first kick");
        // Completes the shoot-out without a kick, as only the screens after it matter here.
        Turns.SetTurnStateToCompleted();
        game.Until(() => game.CanTap("Next") || game.CanTap("Collect"), "the prize or the result");
        Assert.Equal(!owned, game.IsVisible("New power"));
        // Only a newly won power puts a prize with Collect before the result; with the power
        // already owned there is nothing to collect.
        if (!owned) game.Tap("Collect");

        // 100 coins at 0.01 s each: the first shows at 0.01 s and the last at 1 s.
        var shown = Scene.Find<GameWinUI>()!.rewardCoinsText;
        game.Until(() => shown.Value != "0", "the count to begin");
        var begun = Time.Now;
        game.Until(() => shown.Value == "100", "the count to end");
        // The text is looked at once a frame, so the measured time may be off by a frame: at 1/30
        // s the tolerance is about 0.034 s.
        Assert.Equal(0.99f, Time.Now - begun, frameSeconds + 0.001f);
    }

    [Fact]
    public void ADoubleClickOnCollectAfterADrawLeavesTheDrawOnShow()
    {
        using var play = new ShootOut(levelIndex: 0);
        var game = play.Game;
        while (true)
        {
            game.Until(() => Turns.IsShootingState() || Turns.turnState == PenaltyManager.Turn.Completed, "the next kick");
            if (Turns.turnState == PenaltyManager.Turn.Completed) break;
            if (Turns.IsPlayerTurn()) play.Player.SwipeAt(new Vector2(9, 1)); // wide of the post, the computer keeps none
            else play.Player.TakeTurn();
            // Waits for the turn to be used up, or the next pass would act on the same kick again.
            game.Until(() => !Turns.IsShootingState(), "the kick to be taken");
        }
        Assert.Equal(Turns.playerGoals, Turns.aIGoals);
        game.Until(() => game.Controls.Exists(control => control is { Name: "Collect", CanTap: true, IsBroughtByLastPress: false }), "the prize");

        var collect = game.Controls.Single(control => control.Name == "Collect").TapPoint!.Value;
        // Both clicks land on the same point, 0.08 s apart, so the second may meet whatever has
        // taken the place of Collect.
        for (var click = 0; click < 2; click++)
        {
            game.Post(InputEvent.FingerDown(collect));
            game.Post(InputEvent.FingerUp(collect));
            game.Wait(0.08f);
        }
        game.Wait(1);

        Assert.Equal((true, false), (game.IsVisible("Draw"), game.IsVisible("Level : 2")));
    }

    [Fact]
    public void ALostLevelIsRetriedAgainstTheSameOpponentAndKeeperWithoutASearch()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.Penalty });
        Prefs.SetInt(PrefKeys.PenaltyLevel, 9);
        Assert.Null(new PenaltySuite().PlayToResult(game, Skill.Idle));
        // Read before the retry, which could replace it.
        var opponent = OpponentSelectionUI.instance.opponentPlayerName;

        game.Tap("Retry");
        // Shooting must be possible after only 0.2 s, so a search in between would fail the test.
        game.Wait(0.2f);

        Assert.True(Turns.IsShootingState());
        Expect.All(OpponentSelectionUI.instance.opponentPlayerName.Is(opponent), GoalKeeperLevel.share._level.Is(5));
    }

    [Theory]
    [InlineData(3, 3, "PCPCPC")]
    [InlineData(3, 1, "PCPP")]
    [InlineData(1, 2, "PCC")]
    public void TheSidesAlternateWhileBothHaveKicks(int player, int computer, string order)
    {
        using var play = new ShootOut();
        (LevelManager.instance.playerKicks, LevelManager.instance.aiKicks, LevelManager.instance.totalKicks) = (player, computer, player + computer);
        // The first turn has begun before the handler is attached, so its letter is written by
        // hand; each reset then adds one. With 1 and 2 kicks this gives P, C and, as the player
        // has none left, C again.
        var kicks = "P";
        Turns.OnResetState += (_, _) => kicks += Turns.IsPlayerTurn() ? "P" : "C";

        new PenaltySuite().PlayToResult(play.Game, Skill.Idle);

        Assert.Equal(order, kicks);
    }

    /// <summary>
    /// Stored levels run from 0 to 9 and played ones from 1 to 10, so a stored 10 is one too many
    /// and plays the last.
    /// </summary>
    [Theory]
    [InlineData(-4, 1)]
    [InlineData(10, 10)]
    public void AStoredLevelOutOfRangePlaysTheNearest(int stored, int played)
    {
        using var play = new ShootOut(stored);

        Assert.Equal(played, LevelManager.instance.levelNumber);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(-15, 5)]
    [InlineData(25, 4)]
    [InlineData(-35, 3)]
    [InlineData(60, 2)]
    public void AWallNarrowsWithTheAngleAndStandsElevenMetresOff(float degrees, int figures)
    {
        using var play = new ShootOut(levelIndex: 6);
        // A point 25 m from the goal's middle, turned about it. The wall's 11 m are measured along
        // z and not towards the goal: at 60 degrees the ball is at z = -12.5 and the wall at -1.5.
        var ball = Quaternion.Euler(0, degrees, 0) * Vector3.Back * 25;

        Wall.share!.setWall(ball);

        var line = Wall.share.Object.Children.Where(figure => figure.Active).ToList();
        Assert.Equal(figures, line.Count);
        Assert.All(line, figure => Assert.Equal(ball.Z + 11, figure.Position.Z, 0.01f));
    }

    [Fact]
    public void TheBarOffersAtMostFivePowersAndOneChoiceAKick()
    {
        using var play = new ShootOut(1, null, null, "Banana", "Arrow", "Rainbow", "Tornado", "Smoke", "Ghost", "Thunder");
        // Seven powers are owned, and Distinct counts a power once even if two buttons carry it.
        var offered = Scene.FindAll<PowerButton>().Select(button => button.buttonAssignAbility).Distinct().ToList();

        play.Game.Press(Key.Digit2);
        play.Game.Press(Key.Digit3);
        // The second key picked a power first, so the third must change nothing; the choice is
        // compared by its place in the offered list.
        Expect.All(offered.Count.Is(5), ShootAI.shareAI.selectedAbilitySO.Is(offered[1]));

        play.UntilComputersTurn();
        // A choice lasts for one kick, after which the default shot is selected again.
        Assert.Equal(ShootAI.shareAI.defaultShotAbility, ShootAI.shareAI.selectedAbilitySO);
    }

    /// <summary>
    /// The table is passed in, so no scene has to be opened.
    /// </summary>
    [Theory]
    [InlineData(16, 2.6f)]
    [InlineData(17.75f, 2.7f)]
    [InlineData(50, 3.2f)]
    public void TheComputersHeightTableIsInterpolatedAndHoldsItsEnds(float distance, float lowestMiddle) =>
        Assert.Equal(lowestMiddle, DataShootAI.At(DataShootAI.DefaultTable, distance)._yMid_Min, 1e-4f);
}
