/*
 * Carries one level from set-up to result. OnStarted calls SetUpLevel, which shows the object set
 * of the mode and level, writes the starting lives to Prefs and clears TargetPoint, and then
 * chooses the buttons. PointsCalculate and lifesDown compare TargetPoint with Needed as the kicks
 * go by. A win runs Levelcomplete, Replay and, at its end or on a skip, ShowResults; a loss runs
 * Fail. IsDecided is set by whichever comes first and shuts out the other. Lives and the kick
 * count are kept in Prefs, not in fields.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Boot;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>
/// Runs one level of a challenge mode: its objective, its kicks, its object set, the count of targets or goals, the win
/// with its replay or the fail, the reward, and the result, pause and retry buttons. The first result stands.
/// </summary>
public sealed partial class GameManager_new : Component
{
    const int TrainingLives = 5, FootballPenaltyLives = 5;

    /// <summary>Futsal levels from this index on count kicks rather than offering the auto-shot.</summary>
    const int KicksCountedFrom = 5;

    /// <summary>Futsal penalty levels up to this index offer the auto-shot; from it on, the goals show as lamps.</summary>
    const int LastAutoShotLevel = 9, LampsFrom = 9;

    /// <summary>
    /// OnFrame keeps the auto-shot button hidden until the shot's count of missed goals reaches
    /// this.
    /// </summary>
    const int MissesBeforeAutoShot = 2;

    public static GameManager_new? Instance { get; private set; }

    /// <summary>
    /// Tables with one entry a level, read through At, so a level past the end of a table takes its
    /// last entry.
    /// </summary>
    public int[] LivesShooting = [], LivesPenalityShooting = [], breakTarget = [], penaltyTargets = [], Scores = [];

    public int TargetPoint, TargetDestroyedCounter, dblScore;

    public SceneObject? traininglevel, shootingLevel, penaltylevels;
    public SceneObject[] traningLevels = [], shootingLevels = [], penaltyLevels = [];
    public SceneObject[] goalsOff = [], goalsOn = [];
    public SceneObject? Lifecount, LifeCheckpoint, LifeCheck, LifeCheck1, Goal;
    public required SceneObject FootballCoreGame, player;

    public required SceneObject objectivePanel, gameplayUI;
    public required Text objectiveText, uiText, levelText, livesText;

    /// <summary>Seconds between the letters of a typed objective.</summary>
    public float dellay = 0.1f;

    public SceneObject? LivesRemainingUI, GoalsDisplayUI, PauseButton, ResetControlsButton, AutoShootButton, RemainingKicksHolder;
    public Image? GoalsSliderUI;
    public required SceneObject GoalSuccessVFX, GoalMissedVFX, GoalOutOfZone, TargetDestroyedVFX;
    public required SceneObject levelWin, levelFail, levelPause, homePannel, rewardPannel;
    public required Text levelScoreText, goalsTextWin, GoalsTextFail;
    public Button? Doublebtn;
    public required SceneObject winCutScene, failCutScene, replayBlackScreen, skipButton, LoadingScreen;

    public Action? OnObjectivePanelOKClickEvent, OnObjectiveCloseDelayEvent;

    public Light[] Lights = [];
    public PostProcessing[] Cams = [];
    public SceneObject[] HighEndData = [], DisableOn2GbOnly = [];

    /// <summary>
    /// Latches for Replay. SetUpLevel leaves them set, so a second run neither shows the black
    /// screen nor stops the recording again, and goes to OnReplayEnd instead of playing.
    /// </summary>
    bool replayBlackScreenActiveOnce, stopRecordingOnce, playRecordingOnce;

    /// <summary>The level has been won or lost; nothing after that changes the result.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>
    /// Set by Levelcomplete together with IsDecided; after a fail IsDecided is true and this stays
    /// false, which shuts Next and Double_Score.
    /// </summary>
    public bool IsWon { get; private set; }

    /// <summary>Coins paid for the win, before any doubling.</summary>
    public int Reward { get; private set; }

    /// <summary>
    /// Filled in OnStarted; Leave relies on it, so no button that changes scene may be used before
    /// then.
    /// </summary>
    Loading_new loader = null!;

    static int Mode => ChallengeRules.ModeID;
    static int LevelIndex => ChallengeRules.Level;

    /// <summary>Targets to break or goals to score.</summary>
    public int Needed => Mode switch
    {
        ChallengeRules.Shooting => At(breakTarget, LevelIndex),
        ChallengeRules.Penalty => At(penaltyTargets, LevelIndex),
        _ => 1,
    };

    /// <summary>
    /// With three entries, index 5 reads the third. The empty table is answered first, because
    /// Math.Clamp throws when its upper bound, here -1, is below its lower one.
    /// </summary>
    static int At(int[] table, int index) => table.Length == 0 ? 0 : table[Math.Clamp(index, 0, table.Length - 1)];

    public void ShowKickInfo(SceneObject effect)
    {
        SceneObject[] infos = [GoalSuccessVFX, GoalMissedVFX, GoalOutOfZone, TargetDestroyedVFX];
        foreach (var info in infos) info.Active = false;
        effect.Active = true;
        // Drops the hide still waiting from the message before, which would otherwise cut this one
        // short of its two seconds.
        CancelCalls(HideKickInfos);
        After(2, HideKickInfos);
    }

    void HideKickInfos()
    {
        foreach (var info in (SceneObject[])[GoalSuccessVFX, GoalMissedVFX, GoalOutOfZone, TargetDestroyedVFX]) info.Active = false;
    }

    public void AnimateLivesRemainingUI()
    {
        if (LivesRemainingUI?.Find<Animator>() is not { } animator) return;

        animator.Enabled = true;
        After(2, () => animator.Enabled = false);
    }

    protected override void OnStarted()
    {
        Instance = this;
        soundsManager.instance?.ResetGameplaySound();
        soundsManager.instance?.playGamePlaySound();
        Prefs.SetFloat(ChallengeKeys.KickPlay, 0);
        Prefs.SetFloat(ChallengeKeys.Counts, 0);
        winCutScene.Active = false;
        SetUpLevel();
        ShowButtonsOfLevel();
        // The loading screen may be inactive at this point, so the search has to include inactive
        // objects.
        loader = LoadingScreen.FindBelow<Loading_new>(inactiveToo: true)!;
        AdjustGraphics();
        events_manager.instance?.level_start_event(MainMenu.selected_Penalty_levelno);
    }

    protected override void OnFrame()
    {
        // The cast keeps the fraction: 2 of 5 fills 0.4, where whole-number division would give 0
        // until the last goal. A need of 0 is answered apart, as 0 / 0 would not be a number.
        GoalsSliderUI?.FillAmount = Needed == 0 ? 0 : (float)TargetPoint / Needed;
        // Only futsal penalty levels go on from here; elsewhere the button stays as
        // ShowButtonsOfLevel left it.
        if (!ChallengeRules.IsFutsal || Mode != ChallengeRules.Penalty || AutoShootButton == null) return;

        var shot = Shoot_new.share;
        // Hidden before the second miss and while a shot is under way. It comes back between shots
        // up to level index 9, but not once the level is decided.
        if (shot.currentMissedGoals < MissesBeforeAutoShot || shot._isShoot) AutoShootButton.Active = false;
        else if (LevelIndex <= LastAutoShotLevel && !IsDecided) AutoShootButton.Active = true;
    }

    void ShowButtonsOfLevel()
    {
        var futsal = ChallengeRules.IsFutsal;
        if (Mode == ChallengeRules.Shooting)
        {
            if (!ChallengeRules.HasPause(Mode, LevelIndex)) PauseButton?.Active = false;
            // Futsal levels from index 5 show the remaining kicks in place of the auto-shot.
            // Stadium levels and earlier futsal ones do the reverse, and lose the reset button
            // too.
            var countsKicks = futsal && LevelIndex >= KicksCountedFrom;
            AutoShootButton?.Active = !countsKicks;
            RemainingKicksHolder?.Active = countsKicks;
            if (!countsKicks) ResetControlsButton?.Active = false;
        }
        else if (Mode == ChallengeRules.Penalty) AutoShootButton?.Active = futsal && LevelIndex <= LastAutoShotLevel;
        else AutoShootButton?.Active = false;

        if (Mode != ChallengeRules.Penalty) return;

        // The slider serves futsal levels 0 to 8; from index 9, and on all stadium penalty levels,
        // the goals display takes its place.
        var slider = futsal && LevelIndex < LampsFrom;
        GoalsDisplayUI?.Active = !slider;
        GoalsSliderUI?.Object.Active = slider;
        GoalsSliderUI?.FillAmount = 0;
    }

    /// <summary>Also run by the retry buttons.</summary>
    public void SetUpLevel()
    {
        // Lamps go in pairs, so the shorter array sets the number reset. Each pair starts unlit,
        // and PointsCalculate later lights the goalsOn side.
        for (var i = 0; i < Math.Min(goalsOn.Length, goalsOff.Length); i++) (goalsOn[i].Active, goalsOff[i].Active) = (false, true);
        // All sets are hidden before ShowSet turns one on, so a set left visible in the scene or
        // by an earlier call cannot stay beside it.
        foreach (var set in traningLevels.Concat(shootingLevels).Concat(penaltyLevels)) set.Active = false;

        var level = LevelIndex;
        traininglevel?.Active = Mode == ChallengeRules.Training;
        shootingLevel?.Active = Mode == ChallengeRules.Shooting;
        penaltylevels?.Active = Mode == ChallengeRules.Penalty;
        Lifecount?.Active = Mode != ChallengeRules.Training;
        // Penalty levels have no objective panel; their goal is typed into uiText below.
        objectivePanel.Active = Mode != ChallengeRules.Penalty;
        switch (Mode)
        {
            case ChallengeRules.Training:
                objectiveText.Value = "Hit The Green Area To Win";
                ShowSet(traningLevels, level);
                Prefs.SetInt(ChallengeKeys.Life, TrainingLives);
                break;
            case ChallengeRules.Shooting:
                objectiveText.Value = $"Break {Counted.Of(Needed, "Target")} To Win";
                ShowSet(shootingLevels, level);
                Prefs.SetInt(ChallengeKeys.Life, At(LivesShooting, level));
                break;
            default:
                // PointsCalculate picks the lamp from this count, kick 1 lighting goalsOn[0], so
                // it has to start again from 0.
                Prefs.SetInt(ChallengeKeys.PenaltyCount, 0);
                Run(Type(uiText, $"Score {Counted.Of(Needed, "Goal")} To Win"));
                ShowSet(penaltyLevels, level);
                Prefs.SetInt(ChallengeKeys.Life, ChallengeRules.IsFutsal ? At(LivesPenalityShooting, level) : FootballPenaltyLives);
                break;
        }

        levelText.Value = $"{level + 1}";
        // Read back after the switch, which has just written the lives for this mode.
        livesText.Value = $"{Prefs.GetInt(ChallengeKeys.Life)}";
        TargetPoint = 0;
    }

    static void ShowSet(SceneObject[] sets, int level)
    {
        // Unlike At, a level outside the array shows nothing rather than the nearest set.
        if (level >= 0 && level < sets.Length) sets[level].Active = true;
    }

    /// <summary>
    /// Adds one letter after each wait, so at the default 0.1 seconds a text of twenty letters
    /// takes about two seconds.
    /// </summary>
    IEnumerable<Wait> Type(Text text, string words)
    {
        text.Value = "";
        foreach (var letter in words)
        {
            yield return Wait.Seconds(dellay);
            text.Value += letter;
        }
    }

    void AdjustGraphics()
    {
        // The tier opens features in steps: effects and high-end objects from 5, shadows from 7. A
        // tier of 6 has the effects but no shadows.
        var tier = BasicFunctions.DetectDeviceGraphicsQuality();
        foreach (var effect in Cams) effect.Enabled = tier >= 5;
        foreach (var light in Lights) light.CastsShadows = tier >= 7;
        foreach (var item in HighEndData) item.Active = tier >= 5;
        // Only futsal penalty levels touch these objects; in other modes they stay as the scene
        // has them.
        if (ChallengeRules.IsFutsal && Mode == ChallengeRules.Penalty)
            foreach (var item in DisableOn2GbOnly) item.Active = tier >= 3;
    }
}
