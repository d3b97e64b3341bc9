/*
 * Keeps the shoot-out's display in step with PenaltyManager and GoalDetermine, wholly through
 * their events. A new level lays out the remaining-kick icons, the shooting event drives the
 * clocks, and each kick adds a goal or miss icon for the side whose turn it is.
 * isBallInsideTheGoal and missIcon belong to the current kick and settle which icon it keeps when
 * a miss and a goal are both reported. The reset event clears them for the next kick.
 */
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>The HUD: shot clocks, score, and an icon for each kick.</summary>
public sealed class GameplayUI : Scoreboard
{
    /// <summary>The share of the shot clock after which it warns.</summary>
    const float WarningShare = 0.8f;

    /// <summary>Seconds; a ball that was touched may still go in.</summary>
    const float MissIconDelay = 1;

    public required Image playerTimerImage, aITimerImage;
    public required Tween playerTimerImageTween, aITimerImageTween;
    public required Text levelNumberText;
    public required SceneObject playerRemainingGoalsIconsParent, aIRemainingGoalsIconsParent;
    public required SceneObject playerSuccessAndMissGoalsIconsParent, aISuccessAndMissGoalsIconsParent;
    public required Template successGoalIcon, missGoalIcon, remainingGoalIcon;

    /// <summary>
    /// Set by a goal and cleared on reset; while it is true, a miss that is reported late is
    /// ignored.
    /// </summary>
    bool isBallInsideTheGoal;

    /// <summary>This kick's miss icon, which a ball that trickles in later takes back.</summary>
    SceneObject? missIcon;

    static PenaltyManager Turns => PenaltyManager.instance;

    Text aIScroreText => aIPlayerScoreText;
    /// <summary>
    /// Looked up at each use, so an icon goes to the side whose turn it is at that moment.
    /// </summary>
    SceneObject KickersResults => Turns.IsPlayerTurn() ? playerSuccessAndMissGoalsIconsParent : aISuccessAndMissGoalsIconsParent;

    /// <summary>
    /// Subscribed here and dropped in OnDisabled, so that switching the HUD off and on does not lay
    /// out the icons twice for one level.
    /// </summary>
    protected override void OnEnabled() => Turns.OnLevelSpawn += ShowLevel;

    protected override void OnDisabled() => Turns.OnLevelSpawn -= ShowLevel;

    protected override void OnStarted()
    {
        base.OnStarted();
        Turns.OnTurnStateChanged += (_, _) =>
            (playerTimerImage.Object.Active, aITimerImage.Object.Active) = (Turns.IsPlayerTurn(), !Turns.IsPlayerTurn());
        Turns.OnShooting += (_, e) => ShowClock(e.remainingTimeNormalized);
        Turns.OnAnyGoalUpdateUI += (_, e) => ShowGoal(e.isPlayerTurn ? playerScoreText : aIScroreText, e.anyGoalValue);
        // Only the reference is dropped; the icon itself stays on the board as the last kick's
        // result.
        Turns.OnResetState += (_, _) => (isBallInsideTheGoal, missIcon) = (false, null);
        GoalDetermine.share.OnGoalMissOrStopped += (_, e) =>
        {
            // A miss that is certain shows at once; otherwise the delay leaves time for a goal to
            // set the flag that ShowMiss checks.
            if (e.doInstantShow) ShowMiss();
            else After(MissIconDelay, ShowMiss);
        };
    }

    void ShowLevel(object? sender, PenaltyManager.OnLevelSpawn_EventArgs e)
    {
        levelNumberText.Value = "Level : " + e.levelNumber;
        for (var kick = 0; kick < e.totalNumberOfPlayerKicks; kick++) remainingGoalIcon.Copy(playerRemainingGoalsIconsParent);
        for (var kick = 0; kick < e.totalNumberOfAIKicks; kick++) remainingGoalIcon.Copy(aIRemainingGoalsIconsParent);
    }

    void ShowClock(float elapsed)
    {
        // Both clocks are filled alike, since only the one of the side in turn is visible.
        playerTimerImage.FillAmount = aITimerImage.FillAmount = elapsed;
        // At 0.81 of the time the kicker's clock starts its warning; at 0.8 or less both tweens
        // are wound back, which also ends a warning left over from the turn before.
        if (elapsed > WarningShare)
        {
            (Turns.IsPlayerTurn() ? playerTimerImageTween : aITimerImageTween).Play();
            return;
        }

        playerTimerImageTween.Rewind();
        aITimerImageTween.Rewind();
    }

    void ShowGoal(Text score, int goals)
    {
        score.Value = $"{goals}";
        // If a touched ball goes in after its miss was shown, say 1.5 seconds later, that icon is
        // removed and the goal icon takes its place.
        missIcon?.Destroy();
        successGoalIcon.Copy(KickersResults);
        isBallInsideTheGoal = true;
    }

    void ShowMiss()
    {
        // Keeps the new icon, so that a later goal in the same kick can remove it.
        if (!isBallInsideTheGoal) missIcon = missGoalIcon.Copy(KickersResults);
    }
}
