using System.Numerics;
using Floodlight.Platform.Maths;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Floodlight.Platform.Physics.Geometry;

/// <summary>A box with rounded edges, in world space: with no core it is a sphere, with a line for a core a capsule.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from), new(0, Vector3.Distance(from, to) / 2, 0), radius);

    public bool IsSphere => Core == Vector3.Zero;

    /// <summary>Half the size of the axis-aligned box around it.</summary>
    public Vector3 Extents => IsSphere
        ? new Vector3(Radius)
        : Vector3.Abs(Rotation * Vector3.Right) * Core.X + Vector3.Abs(Rotation * Vector3.Up) * Core.Y
          + Vector3.Abs(Rotation * Vector3.Forward) * Core.Z + new Vector3(Radius);

    public Volume Moved(Vector3 by) => this with { Centre = Centre + by };

    public void SupportMap(in JVector direction, out JVector result)
    {
        result = Vector3.CopySign(Core, direction);
        if (Radius > 0)
            result += JVector.NormalizeSafe(direction) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
