using System.Numerics;

namespace Floodlight.Platform.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
                : Quaternion.Identity;

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>; no rotation when that has no direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var closeness = 1 + Vector3.Dot(a, b);
            if (closeness > 1e-6f) return Quaternion.Normalize(new(Vector3.Cross(a, b), closeness));

            return Quaternion.About((MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right).ProjectedOnPlane(a), 180);
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Scalar.ToDegrees;

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(share)));

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is > 0 and var angle
                ? Quaternion.SlerpClamped(current, target, maxDegrees / angle)
                : target;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }
    }

    /// <summary>Rounding noise just below zero stays near zero instead of becoming 360.</summary>
    static float PositiveDegrees(float radians) => radians * Scalar.ToDegrees + (radians < -1e-4f ? 360 : 0);
}
