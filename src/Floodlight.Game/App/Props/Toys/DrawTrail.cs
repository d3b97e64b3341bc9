/*
 * Switches a trail renderer on at a press and off at the release, and in between moves its object
 * under the pointer at a fixed depth.
 */
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Toys;

/// <summary>A trail that follows the finger while it is down.</summary>
public sealed class DrawTrail : Component
{
    /// <summary>Metres in front of the camera.</summary>
    const float Depth = 5;

    TrailRenderer trail = null!;

    protected override void OnStarted()
    {
        trail = Object.Get<TrailRenderer>();
        trail.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            // Drops the points of the last stroke before the trail shows again.
            trail.Clear();
            trail.Enabled = true;
        }

        // The trail is enabled only by a press seen above, so a pointer already held when this
        // component starts moves nothing.
        if (Pointer.Held && trail.Enabled && Camera.Main is { } camera)
            Object.Position = camera.ScreenToWorld(Pointer.Position, Depth);
        if (Pointer.Released) trail.Enabled = false;
    }
}
