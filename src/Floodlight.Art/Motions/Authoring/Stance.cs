using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>A whole posture as plain numbers that can be interpolated, in the units of a <see cref="KeyPose"/>.</summary>
struct Stance
{
    public Vector3 Hips, Tilt, Chest, Head;
    public LimbStance LeftLeg, RightLeg, LeftArm, RightArm;
}
