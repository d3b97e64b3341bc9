using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>Keeps its object at a fixed offset from the ball, closing a share of the way each physics step.</summary>
public sealed class BallCameraFollow : Component
{
    public required SceneObject ball;
    public Vector3 offset;
    public float smoothSpeed = 0.125f;

    protected override void OnPhysicsStep() =>
        Object.Position += (ball.Position + offset - Object.Position) * Scalar.Clamp01(smoothSpeed);
}
