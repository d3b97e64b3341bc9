/*
 * Turns the events of a kick into whistles, words, cheers and confetti. OnStarted subscribes to
 * the turns, the goal watch, the keeper and the ball, and the other methods are what those events
 * lead to. A save is pieced together from two of them: the keeper's touch sets wasSaved, and a
 * miss then leads to ShowSave half a second later. A goal or a new turn clears the flag again.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>What the stadium makes of each kick: the word across the screen, the kicker's feelings, the crowd and the confetti.</summary>
sealed class PenaltyShow : Component
{
    public required Crowd Crowd;
    public required Labelled Verdict;
    public required Particles[] Confetti;
    public required SoundSource Speaker;

    /// <summary>Hidden again for each kick.</summary>
    public required SceneObject[] Announcements;

    /// <summary>
    /// True from the keeper's touch until a goal or the next turn. The touch alone is no save,
    /// since the ball may still roll in.
    /// </summary>
    bool wasSaved;

    /// <summary>
    /// Reads PenaltyManager.instance and GoalDetermine.share straight away, so both must be set
    /// before this component starts.
    /// </summary>
    protected override void OnStarted()
    {
        var turns = PenaltyManager.instance;
        turns.OnResetState += (_, _) => Speaker.PlayOnce(PitchSounds.Whistle, 0.5f);
        turns.OnLevelCompleted += (_, _) => Celebrate();
        GoalDetermine.share.OnGoalMissOrStopped += (_, e) => Missed(ranOutOfTime: e.doInstantShow);
        GoalDetermine.EventFinishShoot += (isGoal, _) => Finished(isGoal);
        GoalKeeper.EventBallHitGK += () => wasSaved = true;
        Shoot.EventOnCollisionEnter += Struck;
        Shoot.EventDidPrepareNewTurn += () =>
        {
            wasSaved = false;
            PenaltyPlayerController.instance.GetAnimator().Restart();
            foreach (var announcement in Announcements) announcement.Active = false;
        };
    }

    /// <summary>
    /// A kick that ran out of time gets only the refusal sound. Otherwise the half second lets the
    /// ball travel on before ShowSave looks at where it is.
    /// </summary>
    void Missed(bool ranOutOfTime)
    {
        if (ranOutOfTime) Speaker.PlayOnce(InterfaceSounds.Refusal);
        else After(0.5f, ShowSave);
    }

    void ShowSave()
    {
        // Positive z is beyond the goal line. A ball that the keeper touched and that lies at z =
        // -0.4 counts as saved; at z = 0.3 nothing is announced.
        if (!wasSaved || Shoot.share.Object.Position.Z > 0) return;

        // The colour takes the player's side: red when the player's own kick is stopped, green
        // with a cheer when the player is the one in goal.
        Announce("Saved!", PenaltyManager.instance.IsPlayerTurn() ? Theme.Red : Theme.Green);
        if (!PenaltyManager.instance.IsPlayerTurn()) Crowd.Cheer(2);
    }

    /// <summary>
    /// The kicker reacts to either result, and the rest is for goals only. Clearing wasSaved there
    /// also silences a ShowSave that is still waiting out its half second.
    /// </summary>
    void Finished(bool isGoal)
    {
        PenaltyPlayerController.instance.GetAnimator().SetTrigger(isGoal ? Kickers.Scored : Kickers.Missed);
        if (!isGoal) return;

        (Verdict.Object.Active, wasSaved) = (false, false);
        if (PenaltyManager.instance.IsPlayerTurn()) Celebrate();
        else Announce("They score", Theme.Red);
    }

    void Celebrate()
    {
        Crowd.Cheer(3);
        foreach (var cannon in Confetti) cannon.Play();
    }

    void Announce(string text, Color color) => (Verdict.Text.Value, Verdict.Text.Color, Verdict.Object.Active) = (text, color.Lighter(0.2f), true);

    void Struck(Collision collision)
    {
        var clip = collision.Object.Tag switch { "Net" => PitchSounds.Net, "Player" or "Wall" => PitchSounds.Save, _ => PitchSounds.Bounce };
        // The volume follows the speed straight into the surface, not along it: 4 gives 0.4, 10 or
        // more gives full volume, and a ball that only grazes is almost silent.
        Speaker.PlayOnce(clip, Scalar.Clamp01(MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)) / 10));
    }
}
