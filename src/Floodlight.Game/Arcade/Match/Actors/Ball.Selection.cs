/*
 * Chooses who goes for the ball on each side, using Nearest for both. While the match is playing,
 * the ball's OnFrame first calls SelectSteeredFootballer, then SendChaser if the ball is free or
 * with the user's side. The user's choice is renewed on a timer and kept in fields, whereas the
 * computer's chaser is chosen afresh on each call.
 */
using System.Numerics;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using static Floodlight.Game.Arcade.Match.Actors.Player;

namespace Floodlight.Game.Arcade.Match.Actors;

// The nearest free footballer of each side goes for the ball: one by the stick, the other by himself.
public sealed partial class Ball
{
    const float SelectionSeconds = 0.5f;

    /// <summary>Metres.</summary>
    const float SelectionRange = 100, MarkerRise = 0.1f;

    /// <summary>
    /// The steered footballer, the one steered a frame earlier, and the one who carries the marker.
    /// The timer sets the first and last together, but ApplyTaskRules can set inputPlayer alone.
    /// </summary>
    public SceneObject? inputPlayer, lastInputPlayer, lastCandidatePlayer;
    public float timeToSelectAgain;

    /// <summary>The marker under the steered footballer.</summary>
    public SceneObject? blobPlayerSelected;

    /// <summary>The selectable footballer nearest to the ball among those who suit; on a tie, the first.</summary>
    public Player? Nearest(Player[] side, float range, Func<Player, bool> suits)
    {
        Player? nearest = null;
        foreach (var footballer in side)
        {
            var distance = Vector3.Distance(footballer.Object.Position, Object.Position);
            // The range shrinks to the best distance so far, and the strict comparison keeps the
            // first of equals: at 12, 8 and 8 metres the second footballer wins.
            if (distance < range && footballer is { IsRunning: true, temporallyUnselectable: false } && suits(footballer))
                (nearest, range) = (footballer, distance);
        }

        return nearest;
    }

    static bool IsFree(Player footballer) =>
        !footballer.temporallyUnselectable && footballer.state is not (Player_State.TACKLE or Player_State.WAITING_FOR_PASS);

    void SelectSteeredFootballer()
    {
        lastInputPlayer = inputPlayer;
        // A choice holds for half a second, so that control does not jump between two footballers
        // at nearly equal distance.
        if ((timeToSelectAgain += Time.Delta) > SelectionSeconds)
        {
            inputPlayer = lastCandidatePlayer = Nearest(coreGame.UserSide, SelectionRange, static _ => true)?.Object;
            timeToSelectAgain = 0;
        }

        if (lastCandidatePlayer is null || inputPlayer?.Find<Player>() is not { IsOnUserSide: true } steered) return;

        blobPlayerSelected?.Position = lastCandidatePlayer.Position + Vector3.Up * MarkerRise;
        blobPlayerSelected?.Find<RotateSelector>()?.player = steered;
        var isBusy = steered.state is Player_State.PASSING or Player_State.SHOOTING or Player_State.PICK_BALL
            or Player_State.CHANGE_DIRECTION or Player_State.TACKLE or Player_State.WAITING_FOR_PASS;
        // This runs every frame, so without the check it would cut off a pass, shot or tackle as
        // soon as it began.
        if (!isBusy) steered.SetState(Player_State.CONTROLLING);
    }

    void SendChaser()
    {
        // The reset comes first, as it takes the previous chaser off the ball; run after the
        // choice below, it would cancel the new one. Those tackling or waiting for a pass are left
        // alone.
        foreach (var opponent in coreGame.ComputerSide)
        {
            if (IsFree(opponent)) opponent.SetState(Player_State.MOVE_AUTOMATIC);
        }

        Nearest(coreGame.ComputerSide, SelectionRange, IsFree)?.SetState(Player_State.STOLE_BALL);
    }
}
