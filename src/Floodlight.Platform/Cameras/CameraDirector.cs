/*
 * Picks the foremost enabled virtual camera after each frame and copies its shot to this object
 * and camera. When the pick changes, the view eases from where it stood to the new camera's
 * still-moving shot.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Platform.Cameras;

/// <summary>Moves the camera on its object to the live <see cref="VirtualCamera"/>, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    Camera camera = null!;
    CameraShot blendStart;
    float blended = 1;

    /// <summary>Scaled time; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1.2f;

    public VirtualCamera? Live { get; private set; }

    protected override void OnCreated() => camera = Object.Get<Camera>();

    protected override void OnAfterFrame()
    {
        // With no candidate the view stays put and Live keeps its old value.
        if (Foremost() is not { } next) return;

        if (next != Live)
        {
            // Taken from the view as shown, so a switch in mid-blend starts without a jump.
            blendStart = new(Object.Position, Object.Rotation, camera.FieldOfView);
            blended = Live == null || BlendSeconds <= 0 ? 1 : 0;
            Live = next;
        }

        var shot = next.Frame(Time.Delta);
        if (blended < 1)
        {
            // With 1.2 seconds, a 0.06-second frame adds 0.05.
            blended += Time.Delta / BlendSeconds;
            shot = CameraShot.Blend(blendStart, shot, Scalar.SmoothStep(0, 1, blended));
        }

        (Object.Position, Object.Rotation, camera.FieldOfView) = shot;
    }

    static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var candidate in Display.Current.VirtualCameras)
        {
            // On a tie the later entry wins.
            if (foremost == null || candidate.Priority >= foremost.Priority) foremost = candidate;
        }

        return foremost;
    }
}
