/*
 * Places the camera from the ball's position at each physics step, while drawing is smoothed
 * between the steps. The camera's own height goes in and comes out unchanged, so whoever sets the
 * height elsewhere decides it.
 */
using System.Numerics;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Cameras;

/// <summary>Carries the camera along the touchline with the ball, and a limited way across the pitch.</summary>
public sealed class CameraScript : Component
{
    const float LeastOffset = -15, MostOffset = 10;

    public float xMin, xMax, zMin, zMax;
    public float xoffset;

    /// <summary>The ball's object.</summary>
    public SceneObject? player;

    public Vector3 PositionFor(Vector3 ball, float height)
    {
        // Ball X counts twice, once within each range: with xMin -5 and xMax 5, a ball at 4 gives
        // 4 + 4 = 8, and one at 20 gives 5 + 10 = 15.
        xoffset = Scalar.Clamp(ball.X, LeastOffset, MostOffset);
        return new(Scalar.Clamp(ball.X, xMin, xMax) + xoffset, height, Scalar.Clamp(ball.Z, zMin, zMax));
    }

    protected override void OnStarted()
    {
        player = Ball.Instance?.Object;
        Object.DrawBetweenSteps();
    }

    protected override void OnPhysicsStep()
    {
        if (player is not null) Object.Position = PositionFor(player.Position, Object.Position.Y);
    }
}
