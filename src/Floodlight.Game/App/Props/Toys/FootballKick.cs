/*
 * Follows the first touch: its beginning sets the start, the line joins the start to the finger
 * while it is down, and its end kicks the body along the swipe.
 */
using System.Numerics;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Toys;

/// <summary>A ball that a swipe kicks along the ground, with a line that shows the swipe.</summary>
public sealed class FootballKick : Component
{
    public float kickForceMultiplier = 10;

    Body body = null!;
    LineRenderer line = null!;
    Vector2 start;

    protected override void OnStarted()
    {
        (body, line) = (Object.Get<Body>(), Object.Get<LineRenderer>());
        (line.PointCount, line.Enabled) = (2, false);
    }

    protected override void OnFrame()
    {
        if (Pointer.Touches is not [var touch, ..]) return;

        if (touch.Phase == TouchPhase.Began) start = touch.Position;
        line.Enabled = touch.IsDown;
        // Both ends are placed at the near plane's distance, which puts the line in front of the
        // scene.
        if (Camera.Main is { } camera)
            (line.Points[0], line.Points[1]) =
                (camera.ScreenToWorld(start, camera.Near), camera.ScreenToWorld(touch.Position, camera.Near));
        if (touch.Phase != TouchPhase.Ended) return;

        // Normalizing makes the kick equally strong for short and long swipes. Screen up becomes
        // world Z, so a swipe straight up gives (0, 0, 10) at the default multiplier, wherever the
        // camera looks.
        var direction = (touch.Position - start).Normalized;
        body.AddImpulse(new Vector3(direction.X, 0, direction.Y) * kickForceMultiplier);
    }
}
