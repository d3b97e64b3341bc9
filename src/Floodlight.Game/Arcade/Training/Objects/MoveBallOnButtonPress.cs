/*
 * A press flips the target and starts the motion; OnFrame then eases the object towards it and
 * stops when close.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Each press of its button sends the object to the other of two spots.</summary>
public sealed class MoveBallOnButtonPress : Component
{
    const float Arrived = 0.1f;

    public required SceneObject target1, target2;
    public float speed = 1;
    public required Button moveButton;
    public SceneObject currentTarget = null!;
    public bool isMoving;

    protected override void OnStarted()
    {
        // Taken as the spot already reached, so the first press heads for target2.
        currentTarget = target1;
        moveButton.OnClick(Swap);
    }

    void Swap()
    {
        currentTarget = currentTarget == target1 ? target2 : target1;
        isMoving = true;
    }

    protected override void OnFrame()
    {
        if (!isMoving) return;
        // Covers a share of the remaining gap, so it slows on approach; that is why being within
        // 0.1 counts as arrival.
        Object.Position = Vector3.Lerp(Object.Position, currentTarget.Position, Scalar.Clamp01(speed * Time.Delta));
        if (Vector3.Distance(Object.Position, currentTarget.Position) < Arrived) isMoving = false;
    }
}
