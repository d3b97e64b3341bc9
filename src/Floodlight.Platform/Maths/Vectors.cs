using System.Numerics;

namespace Floodlight.Platform.Maths;

/// <summary>Directions and vector arithmetic in the game's space: x right, y up, z forward. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>No part is infinite or not a number.</summary>
        public bool IsValid => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectedOn(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - vector.ProjectedOn(normal);

        /// <summary>From 0 to 180; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < 1e-15f ? 0 : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Scalar.ToDegrees;
        }

        /// <summary>About the up axis, positive is a turn to the right.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Stops at the ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float share) => from + (to - from) * Scalar.Clamp01(share);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance == 0 || distance <= maxStep ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>Swings about the origin, with angle and length each changing evenly.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
        {
            if (from.Length() <= Negligible || to.Length() <= Negligible) return Vector3.LerpClamped(from, to, share);

            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(from, to), share);
            return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), share);
        }

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) => new(
            Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, seconds),
            Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, seconds),
            Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, seconds));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
