/*
 * Builds the screens of a challenge level and hands them to one GameManager_new, which Build adds
 * to the play object. Build works in a fixed order: it makes the panels, announcements, cut scenes
 * and loading card, fills the manager with them and with the level sets, then ties the buttons to
 * the manager's methods. Info makes a hidden announcement, and Sets gathers the levels of one mode
 * under a holder. The manager is the only link between these pieces, so a new panel has to be
 * passed to it here before play can show it.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Boot;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The objective, the kick announcements, the cut scenes and the pause, result and reward panels of a level.</summary>
static class ChallengeScreens
{
    /// <summary>
    /// Expects the HUD, the kicker, the shot and the venue to exist already, since their objects go
    /// straight into the manager. It also writes to the shot: its two sensitivity sliders are set
    /// at the very end, from the settings inside the results.
    /// </summary>
    public static void Build(Canvas canvas, ChallengeHud hud, SceneObject play, SceneObject kicker, ChallengeSets sets, int mode,
        bool futsal, Venue venue, Shoot_new shot)
    {
        var objective = canvas.Dialog("Objective", 520, outClip: "Objective_Out");
        var goalWords = objective.Paragraph("");
        var ok = objective.MainButton("OK", Key.Enter);
        // The order in this tuple matters: Item1 to Item4 are given by position to the manager's
        // goal, missed, out-of-zone and target-down fields.
        var infos = (Info(canvas, "Goal!", Tone.Success), Info(canvas, "Missed", Tone.Failure), Info(canvas, "Out of the zone", Tone.Failure),
            Info(canvas, "Target down!", Tone.Main));
        var cuts = new ChallengeCutScenes(futsal);
        var black = canvas.Plate("Replay fade", null).Tinted(Color.Black).Cover().Hidden();
        var skip = canvas.Row(12).At(Anchor.BottomRight, 32, 32).Hidden();
        skip.Chip(Icons.Video, "Replay", Theme.Red);
        var skipButton = skip.Button("Skip", Icons.Skip, Key.Enter);
        var results = new ChallengeResults(canvas, mode);
        // Only futsal penalties take the futsal guide; futsal training and shooting share the
        // challenge guide with the stadium.
        var loading = canvas.LoadingScreen(futsal && mode == ChallengeRules.Penalty ? Guide.Futsal : Guide.Challenge, null)
            .OfTheLevelAhead().Hidden();
        loading.Add(new Loading_new { loadingBar_I = loading.Bar, waitTimeToLoad = 1.5f, autoLoadNextSceneOnComplete = true });

        // The arrays run in parallel: entry i of the kicks, break counts, coins and shooting sets
        // all comes from ChallengeLevels.Rounds[i], and the penalty arrays follow PenaltySeries in
        // the same way. An initialiser runs from top to bottom, so the three Sets calls must stay
        // above the lines that read drills, rounds and series.
        var manager = play.Add(new GameManager_new
        {
            LivesShooting = [.. ChallengeLevels.Rounds.Select(round => round.Kicks)],
            LivesPenalityShooting = [.. ChallengeLevels.PenaltySeries.Select(series => series.FutsalKicks)],
            breakTarget = [.. ChallengeLevels.Rounds.Select(round => round.Break)],
            penaltyTargets = [.. ChallengeLevels.PenaltySeries.Select(series => series.Goals)],
            Scores = [.. ChallengeLevels.Rounds.Select(round => round.Coins)],
            traininglevel = Sets(play, "Training", ChallengeLevels.Drills.Select((drill, i) => sets.Training(i, drill)), out var drills),
            shootingLevel = Sets(play, "Shooting", ChallengeLevels.Rounds.Select((round, i) => sets.Shooting(i, round)), out var rounds),
            penaltylevels = Sets(play, "Penalties", ChallengeLevels.PenaltySeries.Select((_, i) => sets.Penalty(i)), out var series),
            traningLevels = drills,
            shootingLevels = rounds,
            penaltyLevels = series,
            goalsOff = hud.LampsOff,
            goalsOn = hud.LampsOn,
            Lifecount = hud.LifeCount,
            FootballCoreGame = play,
            player = kicker,
            objectivePanel = objective.Object,
            objectiveText = goalWords,
            uiText = hud.Typed,
            levelText = hud.Level,
            livesText = hud.Lives,
            gameplayUI = hud.Gameplay.Object,
            PauseButton = hud.Pause.Object,
            AutoShootButton = hud.AutoShot.Object,
            GoalsDisplayUI = hud.Lamps.Object,
            GoalsSliderUI = hud.GoalSlider,
            GoalSuccessVFX = infos.Item1,
            GoalMissedVFX = infos.Item2,
            GoalOutOfZone = infos.Item3,
            TargetDestroyedVFX = infos.Item4,
            levelWin = results.Win.Object,
            levelScoreText = results.Coins,
            goalsTextWin = results.WinCount,
            Doublebtn = results.Double,
            levelFail = results.Fail.Object,
            GoalsTextFail = results.FailCount,
            levelPause = results.Pause.Object,
            homePannel = results.Finished.Object,
            rewardPannel = results.Offer.Object,
            winCutScene = cuts.Win,
            failCutScene = cuts.Fail,
            replayBlackScreen = black.Object,
            skipButton = skip.Object,
            LoadingScreen = loading.Object,
            Lights = venue.Lights,
            Cams = [venue.PostProcessing],
        });

        ok.OnClick(manager.ObjectiveOK_Button);
        skipButton.OnClick(manager.SkipPlayBack);
        results.Bind(manager, hud.Pause);
        // The text is made anew from the manager's current values each time the follower runs, for
        // example "3 / 5", so nothing has to push changes of the count.
        hud.Count.Object.Add(new Follower(() => hud.Count.Value = $"{manager.TargetPoint} / {manager.Needed}"));
        // Training hides the count chip; the other modes show it.
        hud.CountChip.Active = mode != ChallengeRules.Training;
        (shot.upMultiplierSlider, shot.HorizontalMultiplierSlider) = (results.Settings.SensitivityY, results.Settings.SensitivityX);
    }

    static SceneObject Info(Canvas canvas, string words, Tone tone) => canvas.Announcement(words, tone).At(Anchor.Bottom, 0, 120).Hidden().Object;

    /// <summary>
    /// Returns the holder and, through all, the single levels in index order.
    /// </summary>
    static SceneObject Sets(SceneObject play, string name, IEnumerable<SceneObject> sets, out SceneObject[] all)
    {
        var holder = play.AddChild($"{name} levels");
        // The incoming sequence is lazy, and each pass over it would build new level objects.
        // Spreading it into an array runs it once, so the objects moved under the holder are the
        // same ones the manager gets.
        all = [.. sets];
        foreach (var set in all) set.SetParent(holder);
        return holder;
    }
}
