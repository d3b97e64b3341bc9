/*
 * Steps the shoot-out once a frame as two linked states: whose turn it is, and how far the kick
 * has got. A kick goes from Reset through Shooting, Shooted and WaitingForShootToComplete to
 * Finish, where MoveOn picks the next side or ends the level. A kick that runs out of time goes
 * from Shooting straight to Finish.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Turns;

// The sides alternate while both have kicks left. Every kick is taken, and there is no sudden death.
public sealed partial class PenaltyManager
{
    /// <summary>Seconds on the shot clock.</summary>
    public float turnTimerMax = 10;

    float turnTimer;

    public enum Turn { WaitingForStart, PlayerTurn, AiTurn, Completed }

    public enum State { Reset, Shooting, Shooted, WaitingForShootToComplete, Finish }

    public Turn turnState { get; private set; }
    public State turnShootingState { get; private set; }

    public void SetStateToShooted() => turnShootingState = State.Shooted;

    public void SetStateToFinish() => turnShootingState = State.Finish;

    public bool IsResetState() => turnShootingState == State.Reset;

    public bool IsShootingState() => turnShootingState == State.Shooting;

    public bool IsAiShootingState() => IsShootingState() && turnState == Turn.AiTurn;

    public bool IsPlayerTurn() => turnState == Turn.PlayerTurn;

    protected override void OnFrame()
    {
        if (turnState is Turn.WaitingForStart or Turn.Completed) return;

        // WaitingForShootToComplete has no case, so nothing happens here until SetStateToFinish is
        // called, as a finishing RunAfter task does.
        switch (turnShootingState)
        {
            case State.Reset: SetUpKick(); break;
            case State.Shooting: RunShotClock(); break;
            case State.Shooted: UseKick(State.WaitingForShootToComplete); break;
            case State.Finish: MoveOn(); break;
        }
    }

    void SetUpKick()
    {
        var (level, shot, playerKicks) = (LevelManager.instance, ShootAI.shareAI, IsPlayerTurn());
        turnTimer = 0;
        DemoGoalKeeper.share.AutoShoot = !playerKicks;
        shot.willBeShootByUser = playerKicks;
        GoalKeeperHorizontalFly.share.IsAIControl = playerKicks;
        SwitchCamera.share.OnToggle_BeGoalKeeper(!playerKicks);

        // The computer kicks from the ball's present spot. Scenarios, obstacles and the wall move
        // on only for the player's kicks.
        if (!playerKicks) shot.reset(shot._ballPostitionX, shot._ballPostitionZ);
        else if (level.isTutorialLevel) level.UpdateScenarios();
        else level.UpdateSetupIfItsNotTutorial();

        level.SetPlayer();
        turnShootingState = State.Shooting;
        OnResetState?.Invoke(this, EventArgs.Empty);
    }

    void RunShotClock()
    {
        turnTimer += Time.Delta;
        // After 2.5 of 10 seconds this sends 0.25. The limit is tested afterwards, so the last
        // value can be slightly above 1.
        OnShooting?.Invoke(this, new(turnTimer / turnTimerMax));
        if (turnTimer < turnTimerMax) return;

        // A kick not taken in time is used up like any other.
        UseKick(State.Finish);
        GoalDetermine.share.PlayGoalMissOrStopEvent(true);
    }

    void UseKick(State next)
    {
        var level = LevelManager.instance;
        if (IsPlayerTurn()) level.playerKicks--;
        else level.aiKicks--;
        level.totalKicks--;
        turnShootingState = next;
    }

    void MoveOn()
    {
        // The side is read before ChangeTurn, since IsPlayerTurn would afterwards answer for the
        // next one.
        var (level, playerKicked) = (LevelManager.instance, IsPlayerTurn());
        var (own, other) = playerKicked ? (level.playerKicks, level.aiKicks) : (level.aiKicks, level.playerKicks);
        Prefs.SetInt(PrefKeys.PenaltyLevelFailed, 0);
        if (own > 0 || level.totalKicks > 0)
        {
            // UseKick has already lowered the counts. With 2 player kicks and 1 computer kick left
            // after the player's shot, the computer is next; once it has none, the turn stays with
            // the player and only the kick state starts over.
            if (other > 0) ChangeTurn(playerKicked ? Turn.AiTurn : Turn.PlayerTurn);
            turnShootingState = State.Reset;
        }
        else
        {
            // Completed stops OnFrame, so the result is announced once although the kick state
            // stays at Finish.
            ChangeTurn(Turn.Completed);
            AnnounceResult();
        }

        if (playerKicked) ShootAI.shareAI.SetIsStartMoving(false);
    }

    void ChangeTurn(Turn turn)
    {
        turnState = turn;
        OnTurnStateChanged?.Invoke(this, EventArgs.Empty);
    }
}
