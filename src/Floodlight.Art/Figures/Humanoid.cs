using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>The one skeleton of every figure: 1.8 m tall, facing +z, with its soles at y = 0.</summary>
public static class Humanoid
{
    public const int Pelvis = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4;

    /// <summary>The bones of the right side; <see cref="Of"/> gives either side's.</summary>
    public const int Collar = 5, UpperArm = 6, Forearm = 7, Hand = 8, Fingers = 9, Fingertips = 10, Thumb = 11,
        Thigh = 12, Calf = 13, Foot = 14, Toe = 15;

    public const float UpperArmLength = 0.29f, ForearmLength = 0.255f, ThighLength = 0.43f, CalfLength = 0.42f;

    /// <summary>
    /// Degrees by which the unposed arms stand out from the body: halfway, so that they bend well both up and down.
    /// </summary>
    internal const float ArmSpread = 45;

    const int BonesASide = Toe - Collar + 1;
    const string Prefix = "Bip001 ";

    /// <summary>From the space of the unposed right arm (hanging down y, palm to -x, thumb to +z) to the model's.</summary>
    internal static readonly Quaternion ArmAxes = Quaternion.Euler(0, 0, ArmSpread);

    public static Skeleton Skeleton { get; } = new(
        [
            new(Prefix + "Pelvis", -1, new(0, 0.96f, 0)),
            new(Prefix + "Spine", Pelvis, new(0, 0.10f, 0)),
            new(Prefix + "Chest", Spine, new(0, 0.18f, 0)),
            new(Prefix + "Neck", Chest, new(0, 0.26f, -0.015f)),
            new(Prefix + "Head", Neck, new(0, 0.11f, 0.015f)),
            .. BonesOf(BodySide.Right),
            .. BonesOf(BodySide.Left),
        ],
        [Arm(BodySide.Left), Arm(BodySide.Right), Leg(BodySide.Left), Leg(BodySide.Right)],
        Head);

    /// <summary>For a layer that moves the arms and trunk while the legs go on walking.</summary>
    public static BoneMask UpperBody => Skeleton.Branch(Spine);

    public static int Of(BodySide side, int rightBone) =>
        side == BodySide.Left && rightBone >= Collar ? rightBone + BonesASide : rightBone;

    internal static LimbChain Arm(BodySide side) => new(Of(side, UpperArm), Of(side, Forearm), Of(side, Hand), Vector3.Back);

    internal static LimbChain Leg(BodySide side) => new(Of(side, Thigh), Of(side, Calf), Of(side, Foot), Vector3.Forward);

    static Bone[] BonesOf(BodySide side)
    {
        return
        [
            Joint("Collar", Chest, new(0.03f, 0.20f, -0.005f)),
            Joint("Arm", Collar, new(0.152f, -0.008f, 0)),
            Joint("Forearm", UpperArm, ArmAxes * new Vector3(0, -UpperArmLength, 0)),
            Joint("Hand", Forearm, ArmAxes * new Vector3(0, -ForearmLength, 0)),
            Joint("Fingers", Hand, ArmAxes * new Vector3(0, -0.095f, 0)),
            Joint("Fingertips", Fingers, ArmAxes * new Vector3(0, -0.04f, 0)),
            Joint("Thumb", Hand, ArmAxes * new Vector3(-0.006f, -0.025f, 0.02f)),
            Joint("Thigh", Pelvis, new(0.09f, -0.03f, 0)),
            Joint("Calf", Thigh, new(0, -ThighLength, 0)),
            Joint("Foot", Calf, new(0, -CalfLength, 0)),
            Joint("Toe", Foot, new(0, -0.08f, 0.135f)),
        ];

        Bone Joint(string name, int parent, Vector3 offset) =>
            new($"{Prefix}{(side == BodySide.Left ? 'L' : 'R')} {name}", Of(side, parent), side.Of(offset));
    }
}
