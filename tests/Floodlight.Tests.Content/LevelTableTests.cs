/*
 * Loads the scenes of each mode and compares what they built with the mode's level table. The
 * arrays in the managers run parallel to those tables, so a level added in one place only makes a
 * length differ. Each test first lets its scene build, then hands its comparisons to Expect.All
 * together.
 */
using Floodlight.Content.App.Selection;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Content;

/// <summary>Each mode counts its levels once, in its level table; what the scenes build for the levels has a level each.</summary>
public sealed class LevelTableTests
{
    [Fact]
    public void EachTrainingRowHasItsSetBallSpotObjectiveAndCamera()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.TrainingLevels });
        game.Wait(0.2f);

        var manager = LevelsManager.instance!;
        var rows = LevelsManager.Table.Length;
        // Beyond equal lengths, each level object must carry its own number, hold its ball spot as
        // a child, and start at an objective that exists and that no other row starts at. A row
        // may go without a camera, but one that names a camera must find it.
        Expect.All(
            manager.levels.Length.Is(rows),
            manager.ballPosition.Length.Is(rows),
            TrainingLevelNumbers.Last.Is(rows),
            LevelsWhere(level => !manager.levels[level - 1].Name.StartsWith($"Level {level}:", StringComparison.Ordinal)).Is(""),
            LevelsWhere(level => manager.ballPosition[level - 1].Parent != manager.levels[level - 1]).Is(""),
            LevelsWhere(level => Row(level).FirstObjective >= manager.levelObjectives.Count).Is(""),
            LevelsWhere(level => LevelsManager.Table.Count(row => row.FirstObjective == Row(level).FirstObjective) > 1).Is(""),
            LevelsWhere(level => Row(level).Camera?.Invoke(manager) is null && Row(level).Camera is not null).Is(""));

        // Levels count from one and rows from zero, so level 1 is row 0.
        static LevelRow Row(int level) => LevelsManager.Table[level - 1];

        // Gives the numbers of the levels that break a rule, such as "3, 7", so a failure says
        // which rows to look at.
        string LevelsWhere(Func<int, bool> wrong) => string.Join(", ", Enumerable.Range(TrainingLevelNumbers.First, rows).Where(wrong));
    }

    [Fact]
    public void TheShootOutHasALevelForEachIndexUpToTheLastThatNextReaches()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.Penalty });
        game.Wait(0.2f);

        // LastLevel is an index that starts at zero, hence the one added, while the Number of a
        // level starts at one and must rise without gaps.
        Expect.All(
            PenaltyLevels.All.Count.Is(LevelClearedScreen.LastLevel + 1),
            PenaltyManager.instance.levels.Length.Is(PenaltyLevels.All.Count),
            PenaltyLevels.All.Select(level => level.Number).SequenceEqual(Enumerable.Range(1, PenaltyLevels.All.Count)).Is(true));
    }

    [Fact]
    public void TheCareerAndTheTasksHaveALevelForEachStepOfTheirCounters()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.TrainingTasks });
        game.Wait(0.2f);

        // The task array is indexed by task number itself, so it is one longer than the last
        // number. Slots before the first task may be null, later ones may not.
        var tasks = Training_Mode_Controller.instance!.Levels;
        Expect.All(
            CareerRounds.All.Count.Is(CareerNumbers.Last),
            tasks.Length.Is(TaskNumbers.Last + 1),
            tasks.Skip(TaskNumbers.First).All(task => task is not null).Is(true));
    }

    [Theory]
    [InlineData(SceneNames.StadiumTraining)]
    [InlineData(SceneNames.FutsalPenalties)]
    public void EveryChallengeTableHasTheLevelsOfItsMode(string scene)
    {
        using var game = new Driver(new Setup { Scene = scene });
        // The manager appears some time after the scene has loaded, and reading Instance earlier
        // would give null.
        game.Until(() => GameManager_new.Instance != null, "the level");

        // All tables of a mode are read for the same levels, so a new shooting level needs an
        // entry in four arrays, a penalty level in three and a training level in one. Both scenes
        // must satisfy all three modes.
        var (manager, counts) = (GameManager_new.Instance!, ChallengeRules.LevelCounts);
        Expect.All(
            manager.traningLevels.Length.Is(counts[ChallengeRules.Training]),
            manager.shootingLevels.Length.Is(counts[ChallengeRules.Shooting]),
            manager.LivesShooting.Length.Is(counts[ChallengeRules.Shooting]),
            manager.breakTarget.Length.Is(counts[ChallengeRules.Shooting]),
            manager.Scores.Length.Is(counts[ChallengeRules.Shooting]),
            manager.penaltyLevels.Length.Is(counts[ChallengeRules.Penalty]),
            manager.penaltyTargets.Length.Is(counts[ChallengeRules.Penalty]),
            manager.LivesPenalityShooting.Length.Is(counts[ChallengeRules.Penalty]));
    }
}
