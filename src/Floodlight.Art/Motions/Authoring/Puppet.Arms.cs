using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Motions.Authoring;

static partial class Puppet
{
    const float MostShrug = 20, MostHunch = 10;

    /// <summary>An elbow below this many metres swings up out of the ground, this strongly.</summary>
    const float LowestElbow = 0.06f, ElbowLift = 7;

    /// <summary>How much of the wrist's twist the forearm takes, so that neither joint is wrung.</summary>
    const float ForearmTwist = 0.4f;

    /// <summary>The way the elbow points for one reach of the right arm; for any other it is carried round with the arm.</summary>
    static readonly Vector3 EasyReach = new(0.45f, -0.45f, 0.77f), EasyElbow = new(0.22f, -0.8f, -0.6f);

    public static void Arm(BodySide side, in LimbStance arm, Pose pose)
    {
        var chain = Humanoid.Arm(side);
        var chest = pose.Locate(Chest).Rotation;
        pose.Rotations[Of(side, Collar)] = Quaternion.Identity;
        var placed = side.Of(chest.Inverted * (arm.Place * Centimetre - pose.Locate(chain.Upper).Position));
        var reach = arm.Reach.Normalized * arm.Extension * Centimetre;
        var way = Vector3.Lerp(reach, placed, arm.Placed) / (UpperArmLength + ForearmLength);
        pose.Rotations[Of(side, Collar)] =
            side.Of(Quaternion.Euler(0, -MostHunch * way.Z, MostShrug * Scalar.SmoothStep(-0.4f, 1, way.Y)));

        var shoulder = pose.Locate(chain.Upper).Position;
        var wrist = Vector3.Lerp(shoulder + chest * side.Of(reach), arm.Place * Centimetre, arm.Placed);
        var elbow = chest * side.Of(Quaternion.About(way, arm.Angles.X) * Quaternion.FromTo(EasyReach, way) * EasyElbow);
        chain.Reach(pose, wrist, elbow);
        if (LowestElbow - pose.Locate(chain.Lower).Position.Y is > 0 and var sunk)
            chain.Reach(pose, wrist, elbow + Vector3.Up * sunk * ElbowLift);

        pose.Rotations[chain.Lower] *= AlongArm(side, Quaternion.Euler(0, arm.Angles.Y * ForearmTwist, 0));
        pose.Rotations[chain.End] = AlongArm(side, Quaternion.Euler(0, arm.Angles.Y * (1 - ForearmTwist), arm.Angles.Z));
        pose.Rotations[Of(side, Fingers)] = AlongArm(side, Quaternion.Euler(0, 0, -80 * arm.Grip));
        pose.Rotations[Of(side, Fingertips)] = AlongArm(side, Quaternion.Euler(0, 0, -100 * arm.Grip));
        pose.Rotations[Of(side, Thumb)] = AlongArm(side, Quaternion.Euler(24 * arm.Grip, -25 * arm.Grip, -22 * arm.Grip));
    }

    /// <summary>A turn about the axes of the hanging right arm, as one of a bone of either arm.</summary>
    static Quaternion AlongArm(BodySide side, Quaternion turn) => side.Of(ArmAxes * turn * ArmAxes.Inverted);
}
