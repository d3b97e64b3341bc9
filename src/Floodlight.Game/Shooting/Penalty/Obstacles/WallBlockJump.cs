/*
 * Watches the shot from one wall figure each frame and triggers its jump once the shot is near
 * enough. isPlayed holds it to one jump until the turn's state is reset.
 */
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Obstacles;

/// <summary>A figure of a wall who, more often than not, jumps as the ball comes.</summary>
public sealed class WallBlockJump : Component
{
    /// <summary>Metres.</summary>
    const float JumpDistance = 10;

    bool toJump, isPlayed;

    public void SetProbabilityOfJump() => toJump = Dice.Range(0, 10) < 8;

    protected override void OnStarted()
    {
        PenaltyManager.instance.OnResetState += (_, _) => isPlayed = false;
        SetProbabilityOfJump();
    }

    protected override void OnFrame()
    {
        // With the figure at z = -9, a shot at z = -20 is 11 behind and he waits; at -18.9 it is
        // 9.9 behind and he jumps. Wall's 11 metres therefore keep a resting ball out of range.
        if (isPlayed || !toJump || Shoot.share.Object.Position.Z - Object.Position.Z <= -JumpDistance) return;

        Object.Get<Animator>().SetTrigger("Jump");
        isPlayed = true;
        SetProbabilityOfJump();
    }
}
