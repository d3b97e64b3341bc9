using System.Numerics;
using Floodlight.Art.Figures;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// A key pose, in centimetres and degrees. What it leaves out moves smoothly between the keys that name it, so a foot
/// that two keys put in one place stays planted. Angles are (pitch forwards, yaw to the right, roll to the left).
/// </summary>
sealed record KeyPose(double Time)
{
    public static KeyPose Standing { get; } = new(0)
    {
        Hips = new(0, 95.3f, 0),
        Tilt = Vector3.Zero,
        Chest = Vector3.Zero,
        Head = Vector3.Zero,
        Feet = new(12, 0, 0, yaw: 9),
        Hands = new(7, -52.5f, 5),
    };

    /// <summary>Where the pelvis is. It sinks further if a planted foot would otherwise be out of reach.</summary>
    public Vector3? Hips { get; init; }

    /// <summary>The pelvis's angles.</summary>
    public Vector3? Tilt { get; init; }

    /// <summary>The chest's angles against the pelvis.</summary>
    public Vector3? Chest { get; init; }

    /// <summary>Where the face points, whatever the trunk does, as far as the neck allows.</summary>
    public Vector3? Head { get; init; }

    public Foot? LeftFoot { get; init; }
    public Foot? RightFoot { get; init; }
    public Hand? LeftHand { get; init; }
    public Hand? RightHand { get; init; }

    /// <summary>The right foot, and the left as its reflection.</summary>
    public Foot Feet
    {
        init => (LeftFoot, RightFoot) = (value.IsLoose ? value : value with { Point = BodySide.Left.Of(value.Point) }, value);
    }

    /// <summary>The right hand, and the left as its reflection.</summary>
    public Hand Hands
    {
        init => (LeftHand, RightHand) =
            (value.Hold == Hold.Place ? value with { Point = BodySide.Left.Of(value.Point) } : value, value);
    }

    public KeyPose At(double time) => this with { Time = time };

    /// <summary>The same pose on another spot of the ground.</summary>
    public KeyPose Moved(Vector3 by) => this with
    {
        Hips = Hips + by,
        LeftFoot = LeftFoot?.Moved(by),
        RightFoot = RightFoot?.Moved(by),
        LeftHand = LeftHand?.Moved(by),
        RightHand = RightHand?.Moved(by),
    };
}
