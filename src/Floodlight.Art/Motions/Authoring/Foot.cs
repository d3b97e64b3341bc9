using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// Where a foot is: the spot under its ankle when it is flat, with y = 0 on the ground. Pitch lifts the heel, and yaw turns
/// the toes outwards; both pivot on the ball of the foot.
/// </summary>
readonly record struct Foot(Vector3 Point, Vector3 Angles, bool IsLoose = false)
{
    public Foot(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new(x, y, z), new(pitch, yaw, roll)) { }

    /// <summary>
    /// A foot off the ground: its ankle from the hip, along the pelvis's axes. Pitch points the toes; yaw turns the knee out.
    /// </summary>
    public static Foot Loose(float outward, float up, float forward, float pitch = 35, float yaw = 0) =>
        new(new(outward, up, forward), new(pitch, yaw, 0), IsLoose: true);

    public Foot Tiptoe(float pitch) => this with { Angles = Angles with { X = pitch } };

    public Foot Moved(Vector3 by) => IsLoose ? this : this with { Point = Point + by };
}
