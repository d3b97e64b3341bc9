using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Cameras;

/// <summary>Where a camera stands, which way it looks, and its vertical field of view.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraShot Blend(CameraShot from, CameraShot to, float share) => new(
        Vector3.LerpClamped(from.Position, to.Position, share),
        Quaternion.Looking(Quaternion.SlerpClamped(from.Rotation, to.Rotation, share) * Vector3.Forward),
        Scalar.Lerp(from.FieldOfView, to.FieldOfView, share));
}
