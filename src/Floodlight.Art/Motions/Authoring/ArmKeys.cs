using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>Works out what a key's <see cref="Hand"/> asks of the arm, by trying it on the posed trunk.</summary>
static class ArmKeys
{
    const float MostTwist = 120, MostBend = 65;

    /// <summary>Moving the wrist turns the palm too, so finding where it holds a ball takes a few tries.</summary>
    const int BallTries = 8;

    public static LimbStance Resolve(BodySide side, Hand hand, Pose pose)
    {
        if (hand.Hold != Hold.Ball) return Try(side, hand, pose);

        var ball = hand.Point;
        var toShoulder = pose.Locate(Of(side, UpperArm)).Position / Puppet.Centimetre - ball;
        hand = hand with { Point = ball + pose.Locate(Chest).Rotation * side.Of(Vector3.Right) * 12 + toShoulder.Normalized * 8 };
        for (var i = 0; i < BallTries; i++)
        {
            var arm = Try(side, hand, pose);
            Puppet.Arm(side, arm, pose);
            var (wrist, axes) = pose.Locate(Of(side, Humanoid.Hand));
            var miss = ball - (wrist + axes * side.Of(Figure.PalmToBall)) / Puppet.Centimetre;
            hand = hand with { Point = arm.Place + miss / 2 };
        }

        return Try(side, hand, pose);
    }

    static LimbStance Try(BodySide side, Hand hand, Pose pose)
    {
        var (arm, trunk) = (LimbStance.Of(hand), pose.Locate(Chest).Rotation);
        Puppet.Arm(side, arm, pose);
        var (wrist, axes) = pose.Locate(Of(side, Humanoid.Hand));
        var reach = side.Of(trunk.Inverted * (wrist - pose.Locate(Of(side, UpperArm)).Position)) / Puppet.Centimetre;
        var facing = ArmAxes.Inverted * side.Of(axes.Inverted * Facing(hand.Palm, side, trunk));
        return new(wrist / Puppet.Centimetre, reach, WristAngles(hand, facing), arm.Placed, hand.Grip);
    }

    static Vector3 Facing(Palm palm, BodySide side, Quaternion trunk) => palm switch
    {
        Palm.In => trunk * side.Of(Vector3.Left),
        Palm.Forward => trunk * Vector3.Forward,
        Palm.Up => trunk * Vector3.Up,
        Palm.Down => trunk * Vector3.Down,
        _ => Vector3.Down,
    };

    /// <summary>The twist and bend that turn a straight right hand's palm, which faces -x, towards a direction.</summary>
    static Vector3 WristAngles(Hand hand, Vector3 facing)
    {
        if (hand.Palm == Palm.Free) return new(hand.Elbow, 0, 0);

        // A palm that is to face along the arm is bent back with the knuckles forwards.
        var twist = MathF.Atan2(facing.Z - 0.2f * MathF.Abs(facing.Y), -facing.X) * Scalar.ToDegrees;
        var bend = MathF.Asin(Scalar.Clamp(-facing.Y, -1, 1)) * Scalar.ToDegrees;
        return new(hand.Elbow, Scalar.Clamp(twist, -MostTwist, MostTwist), Scalar.Clamp(bend, -MostBend, MostBend));
    }
}
