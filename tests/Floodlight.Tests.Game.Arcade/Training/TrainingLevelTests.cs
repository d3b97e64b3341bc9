/*
 * Plays the training levels through a driven game to check which level is loaded, what a result
 * unlocks, how attempts are counted, and how kicks, aims and spawners behave. Open starts most
 * tests by launching the scene, storing the level and letting one frame pass; tests of pure
 * progress use a bare stage instead. Two numbers travel side by side, the stored level and the
 * selected one, and several tests exist to keep them in step. Level, attempts and selection are
 * static or stored state, so each test sets the values it relies on.
 */
using System.Numerics;
using Floodlight.Art.Sounds;
using Floodlight.Content;
using Floodlight.Content.Arcade.Training;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Arcade.Training;

public sealed class TrainingLevelTests
{
    /// <summary>
    /// Read afresh on each use, because a restart of the scene brings a new manager.
    /// </summary>
    static TrainigGameManager Manager => TrainigGameManager.instance!;

    const int First = TrainingLevelNumbers.First;

    static int Last => TrainingLevelNumbers.Last;

    /// <summary>
    /// Each row holds the stored level, the selected level and the level expected to play. A
    /// selected level of 0 makes Open use the stored one.
    /// </summary>
    public static TheoryData<int, int, int> StoredLevels => new()
    {
        { First - 1, 0, First },
        { Last + 5, 4, Last },
        { 7, 3, 7 },
    };

    [Theory]
    [MemberData(nameof(StoredLevels))]
    public void AStoredLevelOutsideTheRangePlaysTheNearestWithBothNumbersInStep(int stored, int objectsLevel, int played)
    {
        using var game = Open(stored, objectsLevel);
        game.Wait(0.5f);

        // A stored level within range leaves the selected one alone, so 7 with 3 stays 7 and 3.
        // Out of range, both become the level played.
        var expectedObjectsLevel = stored >= First && stored <= Last ? objectsLevel : played;
        // currentLevel counts from zero, hence the added 1.
        Expect.All(
            (LevelsManager.instance!.currentLevel + 1).Is(played),
            TrainingLevelNumbers.Stored.Is(played),
            TrainingLevelNumbers.Current.Is(expectedObjectsLevel));
        Assert.True(LevelsManager.instance.levels[played - 1].Active);
    }

    [Fact]
    public void WinningTheNewestLevelButOneOpensTheQuickMatchAndNextCountsOnePress()
    {
        var level = Last - 1;
        using var game = Open(level);
        // The win only unlocks a level if the one played is the newest open, so the counter is set
        // to that same level.
        Prefs.SetInt(PrefKeys.TrainingLevelsOpen, level);
        Assert.NotNull(TrainingSuite.PlayToResult(game, Skill.Skilled));
        game.Until(() => game.CanTap("Next"), "the win panel");
        game.Wait(1);

        var next = game.Controls.Single(control => control is { Name: "Next", CanTap: true }).TapPoint!.Value;
        // Two fingers and the Enter key all press Next before the game waits again; they must
        // advance by one level between them.
        foreach (var finger in (int[])[1, 2]) game.Post(InputEvent.FingerDown(next, finger));
        foreach (var finger in (int[])[1, 2]) game.Post(InputEvent.FingerUp(next, finger));
        game.Post(InputEvent.KeyDown(Key.Enter));
        game.Post(InputEvent.KeyUp(Key.Enter));
        game.Wait(0.5f);

        Expect.All(
            TrainingLevelNumbers.Stored.Is(Last),
            TrainingLevelNumbers.Current.Is(Last),
            Prefs.GetInt(PrefKeys.TrainingLevelsOpen).Is(Last),
            MainMenu.IsQuickMatchOpen.Is(true));
        // Counted from zero, this is level Last, so the next level really has been loaded and not
        // merely stored.
        Assert.Equal(Last - 1, LevelsManager.instance!.currentLevel);
    }

    /// <summary>
    /// Winning level 7 with 7 open raises the count to 8, while with 9 open it stays at 9. The
    /// selection moves on to 8 either way.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8)]
    [InlineData(7, 9, 9)]
    public void OnlyTheNewestLevelUnlocksOne(int won, int open, int stored)
    {
        using var stage = new Stage();
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (true, won);
        Prefs.SetInt(PrefKeys.TrainingLevelsOpen, open);
        TrainigGameManager.SetlevelsUnlocking();
        Expect.All(
            Prefs.GetInt(PrefKeys.TrainingLevelsOpen).Is(stored),
            MainMenu.Selected_Level_No.Is(won + 1),
            MainMenu.IsQuickMatchOpen.Is(false));
    }

    [Fact]
    public void NextOnTheLastLevelHandsOverToTheFutsalPenalties()
    {
        // The training scene is the real one, while the penalties scene is empty, so what is
        // checked is only the state handed over.
        using var stage = new Stage(SceneList.Catalogue with
        {
            Scenes = [new(SceneNames.TrainingLevels, TrainingScene.Build), new(SceneNames.FutsalPenalties, () => { })],
        });
        // The scene needs to have started before Manager can be used. One attempt is then left on
        // purpose, so that the refill to 3 shows.
        stage.Wait(0.2f);
        (MainMenu.Selected_Level_No, TrainigGameManager.Attempts) = (Last, 1);
        Manager.NextButton();
        stage.Step(2);

        Assert.Equal(SceneNames.FutsalPenalties, Scene.Name);
        Expect.All(
            MainMenu.is_Training_Mode.Is(false),
            MainMenu.is_penalty_mode.Is(true),
            Prefs.GetString(PrefKeys.Mode).Is(ModeWords.Penalty),
            MainMenu.Selected_Level_No.Is(1),
            save_data.instance.PenaltyLevel.Is(1),
            TrainigGameManager.Attempts.Is(3));
        Assert.True(Prefs.GetFlag(PrefKeys.EnteredByPlay));
    }

    [Fact]
    public void TheFirstResultOfALevelStandsAndTryAgainRecoversIt()
    {
        using var game = Open(5);
        game.Tap("OK");
        Manager.GameFail();
        // The win comes straight after the fail, with no frame between them, and must not replace
        // it.
        Manager.GameWin();
        game.Wait(2.5f);
        Expect.All(Manager.failPanel.Active.Is(true), Manager.winPanel.Active.Is(false), Time.Scale.Is(0f));

        game.Tap("Try again");
        // Both conditions count: a closed panel with time still stopped would leave the level
        // unplayable.
        game.Until(() => !Manager.failPanel.Active && Time.Scale == 1, "the level to start again");
        Assert.NotNull(TrainingSuite.PlayToResult(game, Skill.Skilled));
    }

    /// <summary>As in the other modes, Esc on a result goes home; R starts the level afresh, as it does in play.</summary>
    [Theory]
    [InlineData(true, Key.Escape, SceneNames.MainMenu)]
    [InlineData(false, Key.Escape, SceneNames.MainMenu)]
    [InlineData(false, Key.R, SceneNames.TrainingLevels)]
    public void AResultsHomeAndRestartShowTheirKeysAndAnswerToThem(bool won, Key key, string scene)
    {
        using var game = Open(5);
        game.Tap("OK");
        // The method is bound to the manager of this scene, before any restart replaces it.
        Action result = won ? Manager.GameWin : Manager.GameFail;
        result();
        game.Wait(2.5f);
        var panel = won ? Manager.winPanel : Manager.failPanel;
        var caps = panel.SelfAndDescendants().Where(cap => cap.Name == "Key").Select(cap => cap.Find<Text>()?.Value ?? "");
        // Sorted and compared whole, so a missing or doubled cap for either key fails.
        Assert.Equal(["Esc", "R"], [.. caps.Where(cap => cap is "Esc" or "R").Order()]);

        // Restarting opens a scene of the same name, so the name alone would be satisfied at once;
        // a different manager proves that the scene is new.
        var before = Manager;
        game.Press(key);
        game.Until(() => Scene.Name == scene && Scene.Find<TrainigGameManager>() != before, $"the scene '{scene}' to open");
        // Time stood still on the result, and must not stay stopped in the scene that follows.
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>A touch with attempts left shows the try-again panel; the last one fails; Try Again keeps the count, Restart refills it.</summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(1, false, 0)]
    [InlineData(0, true, 2)]
    public void ATouchOnASledCostsAnAttempt(int attempts, bool offersTryAgain, int left)
    {
        using var game = Open(17);
        // Of 2 attempts 1 remains, and of 1 none, which fails the level. A count of 0 ends at 2,
        // as if three had been there before the touch.
        TrainigGameManager.Attempts = attempts;
        game.Tap("OK");
        game.Until(() => Scene.Find<MoveTowardPoint>() is not null, "a sled");
        var sled = Scene.Find<MoveTowardPoint>()!.Object;
        // The ball is put right on the sled, so the touch does not depend on how anyone plays.
        LevelsManager.instance!.ball.Position = sled.Position + Vector3.Up * 0.6f;
        game.Wait(2.5f);

        Expect.All(
            Manager.TryAgainPanel.Active.Is(offersTryAgain),
            Manager.failPanel.Active.Is(!offersTryAgain),
            TrainigGameManager.Attempts.Is(left));
        game.Tap(offersTryAgain ? "Try again" : "Restart");
        game.Wait(0.5f);
        // The manager's count and the number on screen are both checked, as the display has to
        // follow a refill too.
        Assert.Equal(offersTryAgain ? left : TrainigGameManager.FullAttempts, TrainigGameManager.Attempts);
        Assert.Equal($"{TrainigGameManager.Attempts}", LevelsManager.instance!.remainingAttemptsCount.Value);
    }

    /// <summary>A kick leaves along the facing with a fifth of a metre's lift a metre; a pass with a tenth, at half the force.</summary>
    [Theory]
    [InlineData(2, Key.X, 0.2f, 1f)]
    [InlineData(10, Key.Z, 0.1f, 0.5f)]
    public void KicksAndPassesLeaveAlongTheFacingWithTheirLiftAndForce(int level, Key key, float lift, float share)
    {
        using var game = Open(level);
        game.Tap("OK");
        game.Wait(0.3f);
        var player = MyPlayerController.nearestPlayer!;
        // Worked out before the key press, while the facing is the one the kick will use. A lift
        // of 0.2 makes the vector about 1.02 long, so the speed is slightly above force over mass.
        var impulse = (player.Object.Forward + Vector3.Up * lift) * player.kickForce * share;
        game.Press(key);
        game.Until(() => player.ballRb.Velocity.Length() > 0.5f, "the ball to leave");

        var velocity = player.ballRb.Velocity;
        Assert.True(Vector3.Dot(velocity.Normalized, impulse.Normalized) > 0.999f, $"{velocity} against {impulse}");
        // An impulse divided by the mass is the change of speed, and the ball starts from rest.
        Assert.Equal(impulse.Length() / player.ballRb.Mass, velocity.Length(), 0.5f);
    }

    /// <summary>The plain footballer's shot, aimed by a drag, reaches the open goal from his spot; standing there wins nothing.</summary>
    [Theory]
    [InlineData(Skill.Skilled, true)]
    [InlineData(Skill.Idle, false)]
    public void TheOpenGoalFallsToADragAndAKickAlone(Skill skill, bool wins)
    {
        using var game = Open(1);
        Assert.Null(Scene.Find<MyPlayerController>());
        // PlayToResult gives null for the idle player, who must not win by merely standing there.
        Assert.Equal(wins, TrainingSuite.PlayToResult(game, skill) is not null);
    }

    /// <summary>The plain footballer of level 1 is heard as the foot meets the ball, as the steered one of the others is.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AKickIsHeardInEveryLevel(int level)
    {
        using var game = Open(level);
        game.Tap("OK");
        game.Until(() => game.CanTap("Kick"), "the controls");
        var kicks = 0;
        // Counting starts only once the controls are ready, and only the kick's own clip counts.
        // The sound must come exactly once, so a doubled one fails as well.
        World.Current.Sounds.Played += clip => kicks += clip == PitchSounds.Kick ? 1 : 0;

        game.Press(Key.X);
        game.Wait(1);

        Assert.Equal(1, kicks);
    }

    /// <summary>The spawners' rhythms repeat after their least common multiple, and so must the number of objects.</summary>
    [Theory]
    [InlineData(16, 40)]
    [InlineData(17, 33)]
    [InlineData(19, 33)]
    [InlineData(20, 120)]
    public void SpawnersDoNotGrowTheScene(int level, float cycle)
    {
        using var game = Open(level);
        game.Tap("OK");
        if (level is 16 or 20) game.Press(Key.Up, 0.6f);
        // Half a cycle lets the spawners get going. The two counts are then a full cycle apart, at
        // 20 s and 60 s for level 16, so they meet the rhythm at the same point.
        game.Wait(cycle / 2);
        var before = Objects();
        // Without a spawned object on the pitch, equal counts would prove nothing.
        Assert.NotNull(level is 16 or 20 ? Scene.Find<EnemyController>() : Scene.Find<MoveTowardPoint>());
        game.Wait(cycle);
        Assert.Equal(before, Objects());

        static int Objects() => Scene.Roots.Sum(root => root.SelfAndDescendants().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void LeftAndRightTurnTheAimOfALevelWithoutAStickAndShowOnScreen(int level)
    {
        using var game = Open(level);
        game.Tap("OK");
        game.Until(() => game.CanTap("Kick"), "the controls");
        // Levels aim through one of two components; Single also demands that exactly one of them
        // is present.
        var aimed = Scene.FindAll<Component>().Single(turner => turner is CameraRotationYWithTouch or CameraRotationYWithSlider).Object;
        var start = aimed.EulerAngles.Y;

        game.Press(Key.Right, 0.5f);
        var right = Scalar.DeltaAngle(start, aimed.EulerAngles.Y);
        // Left is held twice as long as right, so the aim has to pass its start and end up on the
        // other side.
        game.Press(Key.Left, 1);
        var left = Scalar.DeltaAngle(start, aimed.EulerAngles.Y);

        Assert.InRange(right, 5, 60);
        Assert.InRange(left, -60, -5);
        Assert.True(game.IsVisible("Left") && game.IsVisible("Right"));
    }

    /// <summary>Held keys turn every aim alike, by buttons or by slider: the whole range of 120 degrees in 1 to 1.5 s.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void HoldingAKeySweepsAnyAimAtOnePace(int level)
    {
        using var game = Open(level);
        game.Tap("OK");
        game.Until(() => game.CanTap("Kick"), "the controls");
        var aimed = Scene.FindAll<Component>().Single(turner => turner is CameraRotationYWithTouch or CameraRotationYWithSlider).Object;
        // Two seconds outlast the slowest full sweep of 1.5 s, so the aim rests at its left limit
        // and the next press is measured from there.
        game.Press(Key.Left, 2);
        var least = aimed.EulerAngles.Y;

        game.Press(Key.Right, 0.6f);

        // At 120 degrees in 1.5 s, 0.6 s gives 48; at 120 in 1 s it gives 72. With 2 degrees of
        // tolerance the range is 46 to 74.
        Assert.InRange(Scalar.DeltaAngle(least, aimed.EulerAngles.Y), 120 * 0.6f / 1.5f - 2, 120 * 0.6f / 1 + 2);
    }

    /// <summary>
    /// Launches the training scene at a stored level. The values are written after the driver is
    /// created and before the first step, so that the level starts with them. An objectsLevel of 0
    /// means the same level as the stored one; another value sets the two apart.
    /// </summary>
    static Driver Open(int stored, int objectsLevel = 0)
    {
        var game = new Driver(new Setup { Scene = SceneNames.TrainingLevels });
        Prefs.SetInt(PrefKeys.TrainingLevel, stored);
        Prefs.SetInt(PrefKeys.TrainingTutorial, 1);
        MainMenu.Selected_Level_No = objectsLevel == 0 ? stored : objectsLevel;
        game.Step();
        return game;
    }
}
