using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// Where a wrist is: outwards, up and forwards from its shoulder along the chest's axes; an arm reaches 54 cm.
/// Elbow swings the elbow outwards, in degrees. Grip runs from 0 (flat) to 1 (a fist).
/// </summary>
readonly record struct Hand(Vector3 Point, Hold Hold, float Elbow, Palm Palm, float Grip)
{
    public const float Relaxed = 0.3f, Fist = 1, Open = 0;

    public Hand(float outward, float up, float forward, float elbow = 0, Palm palm = Palm.Free, float grip = Relaxed)
        : this(new Vector3(outward, up, forward), Hold.Nothing, elbow, palm, grip) { }

    public static Hand OnHip => new(1, -39, 2, elbow: 62, palm: Palm.In, grip: 0.15f);

    /// <summary>A wrist at a place in the model's space.</summary>
    public static Hand At(float x, float y, float z, float elbow = 0, Palm palm = Palm.Free, float grip = Open) =>
        new(new Vector3(x, y, z), Hold.Place, elbow, palm, grip);

    public static Hand OnGround(float x, float z) => At(x, 4, z, palm: Palm.Ground);

    /// <summary>A hand on its own side of a ball whose centre is there.</summary>
    public static Hand OnBall(float x, float y, float z, float elbow = 10) =>
        new(new Vector3(x, y, z), Hold.Ball, elbow, Palm.In, 0.15f);

    public Hand Moved(Vector3 by) => Hold == Hold.Nothing ? this : this with { Point = Point + by };
}
