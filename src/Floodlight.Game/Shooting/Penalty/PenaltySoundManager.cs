/*
 * Plays the shoot-out's sounds in answer to events from the goal and the shooter, and on direct
 * calls for the ambience and the search for an opponent. Short effects go through the one
 * sfxSource, while ambience and crowd are scene objects that are switched on and off. The goal and
 * ShootAI must have set their shared instances before OnStarted, which subscribes to them.
 */
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty;

/// <summary>The sounds of the shoot-out.</summary>
public sealed class PenaltySoundManager : Component
{
    const float CheerSeconds = 3.6f, GroanSeconds = 1.8f;

    public static PenaltySoundManager Instance { get; private set; } = null!;

    public required SoundSource sfxSource;

    /// <summary>Each sounds while it is active.</summary>
    public required SceneObject ambienceSound, goalSuccessCrowdCheerSound, goalMissCrowdCheerSound;

    public required SoundClip opponentFindingClip, opponentFoundClip, shootClip, goalPostHitClip;

    public void EnableAmbienceSound() => ambienceSound.Active = true;

    public void DisableAmbienceSound() => ambienceSound.Active = false;

    public void PlayOpponentFindingSound() => sfxSource.Play(opponentFindingClip);

    public void PlayOpponentFoundSound()
    {
        // The source is shared with the searching sound, so looping is switched off first to let
        // this clip end by itself.
        sfxSource.Loop = false;
        sfxSource.Play(opponentFoundClip);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        var goal = GoalDetermine.share;
        goal.OnGoalSuccess += (_, _) => Run(Crowd(goalSuccessCrowdCheerSound, CheerSeconds));
        goal.OnGoalMissOrStopped += (_, _) => Run(Crowd(goalMissCrowdCheerSound, GroanSeconds));
        goal.OnPoleHit += (_, _) => sfxSource.PlayOnce(goalPostHitClip);
        ShootAI.shareAI.OnShoot += (_, _) => sfxSource.PlayOnce(shootClip);
    }

    /// <summary>
    /// Switches a crowd object on, waits and switches it off again, 3.6 seconds for a goal and 1.8
    /// for a miss.
    /// </summary>
    IEnumerable<Wait> Crowd(SceneObject reaction, float seconds)
    {
        reaction.Active = true;
        yield return Wait.Seconds(seconds);
        // Both reactions are silenced, whichever one this run began.
        goalSuccessCrowdCheerSound.Active = goalMissCrowdCheerSound.Active = false;
    }
}
