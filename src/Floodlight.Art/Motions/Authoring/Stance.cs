using Floodlight.Art.Figures;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>A whole posture as plain numbers that can be interpolated, in the units of a <see cref="KeyPose"/>.</summary>
struct Stance
{
    public Vector3 Hips, Tilt, Chest, Head;
    public LimbStance LeftLeg, RightLeg, LeftArm, RightArm;

    public readonly LimbStance Leg(BodySide side) => side == BodySide.Left ? LeftLeg : RightLeg;

    public readonly LimbStance Arm(BodySide side) => side == BodySide.Left ? LeftArm : RightArm;
}
