/*
 * Runs the target-block levels from one trigger. Each entry schedules a recount, and a ball's
 * entry also schedules the move to the next spot, with posReadyToSet blocking further moves until
 * the ball is back at the footballer's feet. OnFrame watches the count that Recount leaves and
 * reports the win. For a kick at 0 seconds, the player and camera move at 3, the ball at 3.3, and
 * the recount comes at 4.
 */
using System.Globalization;
using System.Numerics;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>
/// Counts the target blocks that are down, and after each kick moves the footballer on to the next of five spots with the
/// ball at his feet and the camera beside him. Four down wins.
/// </summary>
public sealed class BlocksCountCheck : Component, ITriggerEntered
{
    public const int Needed = 4;
    const float RecountDelay = 4, ResetDelay = 3, BallDelay = 0.3f;

    /// <summary>Metres: nearer blocks get the softer kick.</summary>
    const float NearRange = 8, NearForce = 25, FarForce = 40;

    /// <summary>
    /// Used as it stands at spots 1 and 4, and with X negated at the other offset spots.
    /// </summary>
    static readonly Vector3 SideOffset = new(3.11f, 0, 2.4f);

    public required List<SceneObject?> blocks;
    public int blockCount;
    public required SceneObject resetBallPos;
    public required SceneObject[] resetPlayerPos;
    public required SceneObject player;
    public required MyPlayerController MyPlayerController;
    public int posCount;
    public bool posReadyToSet;
    public float distance;

    protected override void OnStarted()
    {
        Recount();
        posReadyToSet = true;
        posCount = 0;
    }

    protected override void OnFrame()
    {
        if (blockCount < Needed) return;
        TrainigGameManager.instance?.GameWin();
        // Cleared so that the following frame does not report the same win again.
        blockCount = 0;
    }

    public void OnTriggerEntered(Collider other)
    {
        // Any collider brings a recount, not just the ball. The delay outlasts the 1.5 seconds
        // BlockTrigger takes to remove a block.
        After(RecountDelay, Recount);
        if (!Touches.IsBall(other) || !posReadyToSet) return;

        posReadyToSet = false;
        // Wraps round: with five spots, 4 is followed by 0.
        posCount = (posCount + 1) % resetPlayerPos.Length;
        After(ResetDelay, NextSpot);
    }

    void Recount()
    {
        // Destroyed blocks stay in the list as entries that no longer exist, and those are what is
        // counted.
        blockCount = blocks.Count(block => !block.Exists);
        LevelsManager.instance?.remainingTargetsCount.Value =
            blockCount > Needed ? "4/4" : blockCount.ToString(CultureInfo.InvariantCulture) + "/4";
    }

    void NextSpot()
    {
        SetCamera();
        player.Position = resetPlayerPos[posCount].Position;
        After(BallDelay, () =>
        {
            MyPlayerController.ballRb.Stop();
            MyPlayerController.ball.Position = resetBallPos.Position;
            posReadyToSet = true;
            // The kick is set by the first standing block in list order, not the nearest; with
            // none left, the last force stays.
            if (blocks.FirstOrDefault(block => block.Exists) is not { } next) return;
            distance = Vector3.Distance(player.Position, next.Position);
            MyPlayerController.kickForce = distance <= NearRange ? NearForce : FarForce;
        });
    }

    /// <summary>Each level's own camera looks on from beside the spot; other levels leave it alone.</summary>
    void SetCamera()
    {
        var camera = Touches.Level switch
        {
            7 => LevelsManager.instance?.VirtualCamera9,
            13 => LevelsManager.instance?.VirtualCamera7,
            _ => null,
        };
        if (camera is null) return;

        // The first spot uses the camera's plain view, so the offset is removed and made again at
        // the next spot.
        if (posCount == 0)
        {
            camera.Find<CameraOffset>()?.Remove();
            return;
        }

        var offset = camera.Find<CameraOffset>() ?? camera.Add(new CameraOffset());
        (offset.Offset, offset.PreserveComposition, offset.Enabled) = (posCount is 1 or 4 ? SideOffset : SideOffset with { X = -SideOffset.X }, true, true);
    }
}
