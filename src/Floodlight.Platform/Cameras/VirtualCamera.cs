using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Cameras;

/// <summary>A framing for the <see cref="CameraDirector"/> to show. Without targets it is simply its object's pose.</summary>
public sealed class VirtualCamera : Component
{
    Vector3 position, aim;
    long lastFrame = long.MinValue;

    /// <summary>The highest is shown; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 45;

    /// <summary>Kept at <see cref="FollowOffset"/> from this, along the world's axes.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; } = new(0, 4, -8);
    public SceneObject? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds in which it makes up about two thirds of the way to where it should be, and to what it should see.</summary>
    public float Damping { get; set; } = 0.25f;

    /// <summary>The framing for this frame. After a frame off the air it starts on its targets, without lag.</summary>
    internal CameraShot Frame(float seconds)
    {
        var share = lastFrame + 1 == Time.Frame && Damping > 0 ? 1 - MathF.Exp(-seconds / Damping) : 1;
        lastFrame = Time.Frame;
        position = Follow.Exists ? Vector3.Lerp(position, Follow.DrawnPosition + FollowOffset, share) : Object.Position;
        aim = LookAt.Exists ? Vector3.Lerp(aim, LookAt.DrawnPosition + LookOffset, share) : position + Object.Forward * 10;

        var shot = new CameraShot(position, LookAt.Exists ? Quaternion.Looking(aim - position) : Object.Rotation, FieldOfView);
        return Object.Find<CameraOffset>() is { Enabled: true } offset ? offset.Apply(shot, LookAt.Exists ? aim : null) : shot;
    }

    protected override void OnEnabled() => Display.Current.VirtualCameras.Add(this);

    protected override void OnDisabled() => Display.Current.VirtualCameras.Remove(this);
}
