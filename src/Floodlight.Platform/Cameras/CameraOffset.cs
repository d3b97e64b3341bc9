using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Cameras;

/// <summary>Shifts the <see cref="VirtualCamera"/> on its object while it is enabled.</summary>
public sealed class CameraOffset : Component
{
    /// <summary>Along the camera's own axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Turns the shifted camera back to what it was looking at.</summary>
    public bool PreserveComposition { get; set; }

    internal CameraShot Apply(CameraShot shot, Vector3? aim)
    {
        var position = shot.Position + shot.Rotation * Offset;
        var rotation = PreserveComposition && aim is { } point ? Quaternion.Looking(point - position) : shot.Rotation;
        return shot with { Position = position, Rotation = rotation };
    }
}
