/*
 * Pairs each text on the screen with a function that works out, from the game's live objects or
 * saved coins, what it must say. Reader takes the table by default and, at each step, calls the
 * functions of the readings that belong to the current scene, passing over those that answer null.
 * The functions look their objects up anew on each call, so the table can be built once and
 * outlive scene changes. The coin bar's reading and Charges both go through the same wallet
 * property, which picks its saved value by the current scene.
 */
using System.Text.RegularExpressions;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Rehearsal.Checks.Reading;

/// <summary>The score bars, banners, clocks, counters, level numbers and rewards of every mode, each with the game's value for it.</summary>
public static partial class Readings
{
    /// <summary>The scenes whose coin bar is the challenges' wallet; every other shows the main one.</summary>
    static readonly string[] ChallengeWalletScenes =
        [SceneNames.ChallengeMenu, SceneNames.ChallengeKickers, SceneNames.ChallengeLevels, SceneNames.FutsalPenalties];

    /// <summary>
    /// Each expected string must equal the texts at its path joined by single spaces: the arcade
    /// score is "2 1" with no dash, and a clock at 3 minutes 7 seconds is "03:07". A null, as when
    /// the object is not found, skips the check for that frame. Active task 3 gives "Task 3 of" the
    /// last number, while index 0 and -1, for no active task, give null.
    /// </summary>
    public static IReadOnlyList<Reading> All { get; } =
    [
        new([SceneNames.FullMatch], "the 11-a-side score bar", "Score bar/Scoreboard/Scores", () =>
            Scene.Find<MatchManager>() is { TeamHome: { TeamData: not null } home, TeamAway: { TeamData: not null } away }
                ? $"{away.TeamData.ShortName} {away.Goals}-{home.Goals} {home.TeamData.ShortName}"
                : null),
        new([SceneNames.FullMatch], "the 11-a-side clock", "Score bar/Scoreboard/Clock plate/Clock", () =>
            Scene.Find<TimeManager>()?.FormattedGameTime),
        new([SceneNames.ArcadeMatch], "the arcade score bug", "Score bug/Teams/Score plate/Score", () =>
            Scene.Find<CoreGame>() is { } match ? $"{match.score_local} {match.score_visiting}" : null),
        new([SceneNames.ArcadeMatch], "the arcade clock", "Score bug/Clock plate/Clock", () =>
            Scene.Find<ScorerTimeHUD>() is { } clock ? $"{clock.minutes:00}:{clock.seconds:00}" : null),
        new([SceneNames.Penalty], "the shoot-out scoreboard", "HUD/Scoreboard/Score/Heading", () =>
            Scene.Find<PenaltyManager>() is { } turns ? $"{turns.playerGoals} - {turns.aIGoals}" : null),
        new([SceneNames.TrainingLevels], "the drill's level number", "In play/Callout", () =>
            Scene.Find<TrainigGameManager>() is not null ? $"Level No {TrainingLevelNumbers.Current}" : null),
        new([SceneNames.Penalty], "the shoot-out's level chip", "HUD/Chip/Heading", () =>
            Scene.Find<LevelManager>() is { } level ? $"Level : {level.levelNumber}" : null, LevelChip()),
        new([SceneNames.FutsalPenalties], "the futsal goal count", "Gameplay/Row/Chip/Heading", () =>
            GameManager_new.Instance is { } series ? $"{series.TargetPoint} / {series.Needed}" : null, Count()),
        new([SceneNames.FutsalPenalties], "the futsal result's reward", "Reward/Amount", () =>
            GameManager_new.Instance is { } series ? $"{series.Reward}" : null, Moves: false),
        new([SceneNames.TrainingLevels], "the drill result's reward", "Level reward/Reward/Amount", () =>
            Adswithreward.Instance is { } reward ? $"{reward.Reward}" : null, Moves: false),
        new([SceneNames.TrainingTasks], "the task's number", "In play/Chip/Heading", () =>
            Scene.Find<Training_Mode_Controller>() is { } tasks && Array.FindIndex(tasks.Levels, task => task is { IsActiveInHierarchy: true }) is > 0 and var task
                ? $"Task {task} of {TaskNumbers.Last}"
                : null),
        new([], "the coin bar", "Coins/Amount", () => $"{Wallet}"),
    ];

    /// <summary>The coins of the wallet that the screen spends.</summary>
    public static int Wallet => Prefs.GetInt(ChallengeWalletScenes.Contains(Scene.Name) ? PrefKeys.ChallengeWallet : PrefKeys.MainWallet);

    /// <summary>
    /// Tests only how the text begins, so a chip with a wrong number is still picked out and fails
    /// the comparison, where a stricter pattern would drop it unread.
    /// </summary>
    [GeneratedRegex("^Level")]
    private static partial Regex LevelChip();

    /// <summary>"3 / 5": one of the chips over the challenges' play, beside the level and the kicks left.</summary>
    [GeneratedRegex(" / ")]
    private static partial Regex Count();
}
