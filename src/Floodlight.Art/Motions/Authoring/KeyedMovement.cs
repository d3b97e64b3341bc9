/*
 * Turns key poses into curves and evaluates them to pose a skeleton at a given time. The trunk's
 * curves are built at once, but the limbs' wait for the first sample, because each limb key is
 * resolved against the trunk as those curves place it at the key's time. A limb key is stored both
 * as a place in the model and as a reach from the body, so a limb can pass from planted to free
 * between keys. Sampling gathers both sets into one stance for Puppet.Solve.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>A movement through key poses. Each part of the body has its own curves, through the keys that name it.</summary>
sealed class KeyedMovement : IMovement
{
    /// <summary>
    /// In order of time, so that the last one gives the length.
    /// </summary>
    readonly KeyPose[] keys;
    readonly bool loops, travels;
    readonly VectorCurve hips, tilt, chest, head;
    readonly Lazy<LimbCurves[]> limbs;

    /// <param name="travels">The way that the hips go is root motion.</param>
    public KeyedMovement(KeyPose[] keys, bool loops, bool travels)
    {
        (this.keys, this.loops, this.travels) = ([.. keys.OrderBy(key => key.Time)], loops, travels);
        (hips, tilt) = (new(Named(key => key.Hips)), new(Named(key => key.Tilt)));
        (chest, head) = (new(Named(key => key.Chest)), new(Named(key => key.Head)));
        // Sample reads these by index, so the order matters: left leg, right leg, left arm, right
        // arm.
        limbs = new(() =>
        [
            new(Named(key => LegAt(key.Time, BodySide.Left, key.LeftFoot))),
            new(Named(key => LegAt(key.Time, BodySide.Right, key.RightFoot))),
            new(Named(key => ArmAt(key.Time, BodySide.Left, key.LeftHand))),
            new(Named(key => ArmAt(key.Time, BodySide.Right, key.RightHand))),
        ]);
    }

    public void Sample(float time, Pose into)
    {
        var (stance, curves) = (TrunkAt(time), limbs.Value);
        (stance.LeftLeg, stance.RightLeg) = (curves[0].At(time), curves[1].At(time));
        (stance.LeftArm, stance.RightArm) = (curves[2].At(time), curves[3].At(time));
        Puppet.Solve(stance, into);
        // Taken off only after solving, since planted feet and placed hands are keyed in the same
        // space as the travelling hips.
        into.Root -= Travel(time);
    }

    public Vector3 Travel(float time) => travels ? hips.Evaluate(time).Flat * Puppet.Centimetre : Vector3.Zero;

    Stance TrunkAt(float time) =>
        new() { Hips = hips.Evaluate(time), Tilt = tilt.Evaluate(time), Chest = chest.Evaluate(time), Head = head.Evaluate(time) };

    /// <summary>
    /// A new pose for each call, because ArmKeys.Resolve tries out arms in the one it is given.
    /// </summary>
    Pose TrunkPose(double time)
    {
        var pose = new Pose(Humanoid.Skeleton);
        Puppet.Trunk(TrunkAt((float)time), pose);
        return pose;
    }

    /// <summary>The keys that name a part, between two more that let its curve ease out of rest or run on round a loop.</summary>
    (float Time, T Value)[] Named<T>(Func<KeyPose, T?> part) where T : struct
    {
        (float Time, T Value)[] named = [.. keys.Select(key => ((float)key.Time, Value: part(key))).Where(each => each.Value.HasValue)
            .Select(each => (each.Item1, each.Value!.Value))];
        var length = (float)keys[^1].Time;
        // A loop's last key repeats its first, so the neighbours are one further in: keys at 0,
        // 0.4 and 1 gain others at -0.6 and 1.4. A loop needs a part named at least twice, other
        // movements once.
        return loops
            ? [(named[^2].Time - length, named[^2].Value), .. named, (named[1].Time + length, named[1].Value)]
            : [(-1, named[0].Value), .. named, (length + 1, named[^1].Value)];
    }

    LimbStance? LegAt(double time, BodySide side, Foot? keyed)
    {
        if (keyed is not { } foot) return null;

        var pose = TrunkPose(time);
        var (hip, pelvis) = (pose.Locate(Of(side, Thigh)).Position, pose.Rotations[Pelvis]);
        if (foot.IsLoose)
        {
            var ankle = hip + pelvis * side.Of(foot.Point) * Puppet.Centimetre;
            // Reach stays as keyed; Place becomes the ground spot that would put the ankle in the
            // same position.
            return LimbStance.Of(foot) with { Place = (ankle - Puppet.Ankle(side, Vector3.Zero, foot.Angles)) / Puppet.Centimetre };
        }

        // Measured in the pelvis's axes and mirrored for the left, as a loose foot's point is.
        var reach = side.Of(pelvis.Inverted * (Puppet.Ankle(side, foot.Point, foot.Angles) - hip)) / Puppet.Centimetre;
        return new(foot.Point, reach, foot.Angles, Placed: 1);
    }

    LimbStance? ArmAt(double time, BodySide side, Hand? keyed) =>
        keyed is { } hand ? ArmKeys.Resolve(side, hand, TrunkPose(time)) : null;

    sealed class LimbCurves((float Time, LimbStance Limb)[] keys)
    {
        readonly VectorCurve place = Through(keys, limb => limb.Place), reach = Through(keys, limb => limb.Reach),
            angles = Through(keys, limb => limb.Angles), rest = Through(keys, limb => new(limb.Placed, limb.Grip, limb.Extension));

        public LimbStance At(float time)
        {
            var others = rest.Evaluate(time);
            var limb = new LimbStance(place.Evaluate(time), reach.Evaluate(time), angles.Evaluate(time), others.X, others.Y);
            // Replaces the length of the blended reach, which is too short: the average of two 50
            // cm reaches at right angles is only about 35 cm long.
            return limb with { Extension = others.Z };
        }

        static VectorCurve Through((float Time, LimbStance Limb)[] keys, Func<LimbStance, Vector3> value) =>
            new([.. keys.Select(key => (key.Time, value(key.Limb)))]);
    }
}
