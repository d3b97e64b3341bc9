using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Motions.Authoring;

static partial class Puppet
{
    const float LongestLeg = (ThighLength + CalfLength) * 0.997f;

    /// <summary>A foot this many centimetres up no longer draws the hips down.</summary>
    const float Airborne = 7;

    /// <summary>How much of a foot's yaw its knee shares.</summary>
    const float KneeYaw = 0.7f;

    const float HeelToToe = 0.18f;

    /// <summary>Metres off the ground at which the toes have straightened again.</summary>
    const float ToesFree = 0.16f;

    static readonly Vector3 AnkleToToe = Humanoid.Skeleton.Bones[Toe].Offset;

    /// <summary>Where a placed foot's ankle is, in metres.</summary>
    public static Vector3 Ankle(BodySide side, Vector3 place, Vector3 angles)
    {
        var toe = place * Centimetre + AnkleToToe.Flat;

        // With its toes up, a foot rocks on its heel.
        var (sin, cos) = MathF.SinCos(MathF.Max(0, -angles.X) * Scalar.ToRadians);
        toe += new Vector3(0, sin, cos - 1) * HeelToToe;
        return toe - FootRotation(side, angles) * AnkleToToe;
    }

    /// <summary>Returns the height of the lower knee.</summary>
    static float Legs(in Stance stance, Pose pose)
    {
        Leg(BodySide.Left, stance.LeftLeg, stance.Tilt.Y, pose);
        Leg(BodySide.Right, stance.RightLeg, stance.Tilt.Y, pose);
        return MathF.Min(pose.Locate(Calf).Position.Y, pose.Locate(Of(BodySide.Left, Calf)).Position.Y);
    }

    static void Leg(BodySide side, in LimbStance leg, float pelvisYaw, Pose pose)
    {
        var chain = Humanoid.Leg(side);
        var (hip, pelvis) = (pose.Locate(chain.Upper).Position, pose.Rotations[Pelvis]);
        var loose = hip + pelvis * side.Of(leg.Reach.Normalized * leg.Extension * Centimetre);
        var ankle = Vector3.Lerp(loose, Ankle(side, leg.Place, leg.Angles), leg.Placed);
        var hinge = pelvis * Quaternion.Euler(0, (leg.Angles.Y * (int)side - pelvisYaw * leg.Placed) * KneeYaw, 0) * Vector3.Right;
        chain.Reach(pose, ankle, Vector3.Cross(ankle - hip, hinge));

        var hanging = pose.Locate(chain.Lower).Rotation * Quaternion.Euler(leg.Angles.X, 0, 0);
        var foot = Quaternion.Slerp(hanging, FootRotation(side, leg.Angles), leg.Placed);
        var toeHeight = (pose.Locate(chain.End).Position + foot * AnkleToToe).Y;
        if (toeHeight < -0.002f)
        {
            ankle = pose.Locate(chain.End).Position + Vector3.Down * toeHeight;
            chain.Reach(pose, ankle, Vector3.Cross(ankle - hip, hinge));
        }

        pose.Orient(chain.End, foot);

        // Toes that would go into the ground lie along it.
        var dip = MathF.Asin(Scalar.Clamp(-(foot * Vector3.Forward).Y, -1, 1));
        pose.Rotations[Of(side, Toe)] =
            Quaternion.CreateFromAxisAngle(Vector3.Right, -MathF.Max(0, dip) * Scalar.InverseLerp(ToesFree, 0, toeHeight));
    }

    static Quaternion FootRotation(BodySide side, Vector3 angles) => side.Of(Quaternion.Euler(angles));

    /// <summary>How far the hips must sink for a planted foot to reach the ground.</summary>
    static float Shortfall(BodySide side, in LimbStance leg, Pose pose)
    {
        var planted = Scalar.SmoothStep(0.8f, 1, leg.Placed) * Scalar.SmoothStep(Airborne, 0, leg.Place.Y);
        var line = pose.Locate(Of(side, Thigh)).Position - Ankle(side, leg.Place, leg.Angles);
        var highest = MathF.Sqrt(MathF.Max(0.1f, LongestLeg * LongestLeg - line.Flat.LengthSquared()));
        return MathF.Max(0, line.Y - highest) * planted;
    }
}
