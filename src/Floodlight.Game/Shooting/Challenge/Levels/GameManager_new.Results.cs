using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Levels;

// Counting points and kicks, and the win and fail sequences.
public sealed partial class GameManager_new
{
    const int PlainReward = 200;

    const float BlackScreenAfter = 1, ReplayAfter = 1.2f;
    const float SlowAfter = 0.75f, SlowSpeed = 0.12f, SlowerAfter = 3, SlowerSpeed = 0.35f;

    /// <summary>Seconds of the win cut scene after the replay, and of the fail cut scene before the fail panel.</summary>
    const float WinCutSceneSeconds = 4, FailCutSceneSeconds = 5.76f;

    /// <summary>Seconds that the offer of one more kick stays open.</summary>
    const float OfferSeconds = 6;

    /// <summary>Counts a broken target or a goal, at most once a kick.</summary>
    public void PointsCalculate()
    {
        if (IsDecided) return;

        var kicks = Prefs.GetInt(ChallengeKeys.PenaltyCount);
        var lamps = Mode == ChallengeRules.Penalty && (!ChallengeRules.IsFutsal || LevelIndex == LampsFrom);
        if (lamps && goalsOff.Length > 0 && kicks >= 1 && kicks <= goalsOn.Length) goalsOn[kicks - 1].Active = true;
        if (Mode != ChallengeRules.Training) TargetPoint++;

        if (Mode == ChallengeRules.Training) return;

        if (TargetPoint >= Needed)
        {
            Levelcomplete();
            return;
        }

        // The replay shows the winning kick alone, so a point that does not win starts it afresh.
        if (Mode == ChallengeRules.Shooting) ReplaySystem.instance?.ClearFrames();
        if (PenaltyReplayManager.Instance is { } replay)
        {
            replay.ReplayStopRecording();
            replay.sessionRecorded = false;
        }
    }

    /// <summary>Called as each turn after the first is prepared: the last kick decides the level.</summary>
    public void lifesDown()
    {
        var lives = Prefs.GetInt(ChallengeKeys.Life);
        livesText.Value = $"{lives}";
        if (lives > 0 || IsDecided || Mode == ChallengeRules.Training) return;

        if (TargetPoint >= Needed) Levelcomplete();
        else
        {
            ReplaySystem.instance?.ClearFrames();
            Run(OfferKickThenFail());
        }
    }

    IEnumerable<Wait> OfferKickThenFail()
    {
        rewardPannel.Active = true;
        yield return Wait.Seconds(OfferSeconds);
        yield return Wait.NextFrame;
        rewardPannel.Active = false;
        Fail();
    }

    /// <summary>Turns down the offer of one more kick.</summary>
    public void DeclineLife()
    {
        StopRoutines();
        rewardPannel.Active = false;
        Fail();
    }

    public void Levelcomplete()
    {
        if (IsDecided) return;

        (IsDecided, IsWon) = (true, true);
        PenaltyReplayManager.Instance?.sessionRecorded = true;
        CollisionParticleEffect.levelCompleted = true;
        player.Active = false;
        rewardPannel.Active = false;
        AutoShootButton?.Active = false;
        Pay();
        Run(Replay());
    }

    public void LevelFailed()
    {
        if (IsDecided) return;

        failCutScene.Active = true;
        Fail();
    }

    void Fail()
    {
        if (IsDecided) return;

        IsDecided = true;
        After(0, () => failCutScene.Active = true);
        gameplayUI.Active = false;
        FootballCoreGame.Active = false;
        After(FailCutSceneSeconds, () =>
        {
            failCutScene.Active = false;
            CameraManager.share?.ReturnToKickView();
            soundsManager.instance?.ChangeGameplaySound(soundsManager.instance.failsound);
            levelFail.Active = true;
            GoalsTextFail.Value = Mode == ChallengeRules.Training ? "0" : $"{TargetPoint}";
        });
    }

    IEnumerable<Wait> Replay()
    {
        yield return Wait.Seconds(BlackScreenAfter);
        if (!replayBlackScreenActiveOnce) replayBlackScreen.Active = replayBlackScreenActiveOnce = true;
        yield return Wait.Seconds(ReplayAfter);
        var replay = PenaltyReplayManager.Instance;
        if (!stopRecordingOnce) replay?.ReplayStopRecording();
        stopRecordingOnce = true;
        replay?.SetCameraState(false, true);
        replayBlackScreen.Active = false;
        if (playRecordingOnce || replay == null || !replay.HasRecording)
        {
            OnReplayEnd();
            yield break;
        }

        playRecordingOnce = true;
        skipButton.Active = true;

        // The kicker left the pitch at the win; the replay puts him back where he struck the ball.
        player.Active = true;
        replay.ReplayBeginPlayback();
        yield return Wait.Seconds(SlowAfter);
        replay.SetPlaybackSpeed(SlowSpeed);
        yield return Wait.Seconds(SlowerAfter - SlowAfter);
        replay.SetPlaybackSpeed(SlowerSpeed);
    }

    /// <summary>The replay has played to its end.</summary>
    public void OnReplayEnd()
    {
        StopRoutines();
        player.Active = false;
        PenaltyReplayManager.Instance?.SetCameraState(true, false);
        skipButton.Active = false;
        replayBlackScreen.Active = false;
        winCutScene.Active = true;
        After(WinCutSceneSeconds, ShowResults);
    }

    public void SkipPlayBack()
    {
        soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
        StopRoutines();
        PenaltyReplayManager.Instance?.ReplayStopPlayback();
        PenaltyReplayManager.Instance?.SetCameraState(true, false);
        (skipButton.Active, replayBlackScreen.Active, player.Active) = (false, false, false);
        ShowResults();
    }

    void ShowResults()
    {
        if (levelWin.Active || homePannel.Active) return;

        CancelCalls(ShowResults);
        FootballCoreGame.Active = false;
        gameplayUI.Active = false;
        PenaltyReplayManager.Instance?.SetCameraState(true, false);
        CameraManager.share?.ReturnToKickView();
        After(0, () => AdsManager.Instance?.ShowInterstitialAd());
        winCutScene.Active = false;

        levelScoreText.Value = $"{Reward}";
        goalsTextWin.Value = Mode == ChallengeRules.Training ? "1" : $"{TargetPoint}";
        if (Mode != ChallengeRules.Training) soundsManager.instance?.ChangeGameplaySound(soundsManager.instance.winsound);
        var last = LevelIndex >= ChallengeRules.LastLevel;
        (last ? homePannel : levelWin).Active = true;
    }

    /// <summary>Pays the win once, and opens the next level of the mode.</summary>
    void Pay()
    {
        Reward = Mode == ChallengeRules.Shooting ? At(Scores, LevelIndex) : PlainReward;
        dblScore = 2 * Reward;
        save_data.instance.AddCoins(Reward);
        ChallengeRules.OpenUpTo(Mode, ChallengeRules.GameType, LevelIndex + 1);
    }
}
