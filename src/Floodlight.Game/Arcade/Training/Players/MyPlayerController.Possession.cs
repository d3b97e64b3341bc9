/*
 * Take and Release each change the possession flag, the ball's parent and its kinematic state
 * together, so physics moves the ball only while it is free. Take is reached from a pass trigger,
 * from this collider's trigger and from the check in each steered frame.
 */
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>How the steered footballer takes the ball at his feet, and loses it.</summary>
public sealed partial class MyPlayerController
{
    /// <summary>A passed ball is handed to him at once, steered or not.</summary>
    public void PassPossessionTriggerFunction() => Take();

    void CheckPossession()
    {
        // Half the box's scaled x size: size 2 at scale 1.5 gives radius 1.5. The y and z sizes
        // play no part.
        var radius = possessionTrigger.Size.X * possessionTrigger.Object.Scale.X / 2;
        foreach (var collider in Cast.Overlapping(possessionTrigger.Object.Position, radius))
        {
            if (!IsBall(collider)) continue;
            Take();
            return;
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (IsSteered && IsBall(other)) Take();
    }

    public void OnTriggerExited(Collider other)
    {
        // Not tied to IsSteered, so he can lose the ball after the controls have passed to
        // another.
        if (!isPossessingBall || !IsBall(other)) return;
        Release(null);
    }

    static bool IsBall(Collider collider) => Objects.Touches.IsBall(collider);

    void Take()
    {
        isPossessingBall = true;
        ballRb.IsKinematic = true;
        ball.SetParent(kickPoint);
        ball.Position = kickPoint.Position;
    }

    void Release(SceneObject? parent)
    {
        ball.SetParent(parent);
        ballRb.IsKinematic = false;
        isPossessingBall = false;
    }
}
