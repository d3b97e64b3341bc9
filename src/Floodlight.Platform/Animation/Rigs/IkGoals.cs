using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Animation;

/// <summary>
/// Points in the world that a rig's hands and feet reach for and its head looks at, with weights from 0 to 1.
/// A weight must be set in every frame; once it no longer is, the limb or head eases back to its clip.
/// </summary>
public sealed class IkGoals
{
    const float ReleasePerSecond = 7;
    const float LookPerSecond = 5;
    const float MostYaw = 70, MostPitch = 40;

    /// <summary>Between these angles off the face, the head gives up on what is behind it.</summary>
    const float LosesSightFrom = 100, LosesSightAt = 150;

    const float NeckShare = 0.4f;

    readonly Goal[] limbs = new Goal[4];
    Goal look;
    bool busy;

    public float Weight(Limb limb) => limbs[(int)limb].Weight;

    public void SetWeight(Limb limb, float weight)
    {
        ref var goal = ref limbs[(int)limb];
        goal.Shown = goal.Weight = Scalar.Clamp01(weight);
        busy = goal.Asked = true;
    }

    public void Reach(Limb limb, Vector3 point, float weight)
    {
        limbs[(int)limb].Point = point;
        SetWeight(limb, weight);
    }

    /// <summary>Turns neck and head, as far as a neck turns. Costs nothing until the pose is read.</summary>
    public void LookAt(Vector3 point, float weight = 1)
    {
        (look.Point, look.Weight) = (point, Scalar.Clamp01(weight));
        busy = look.Asked = true;
    }

    internal void Advance(float seconds)
    {
        if (!busy) return;

        look.Shown = Scalar.MoveTowards(look.Shown, look.Asked ? look.Weight : 0, LookPerSecond * seconds);
        look.Asked = false;
        busy = look.Shown > 0;
        foreach (ref var goal in limbs.AsSpan())
        {
            if (!goal.Asked) goal.Shown = MathF.Max(0, goal.Shown - ReleasePerSecond * seconds);
            goal.Asked = false;
            busy |= goal.Shown > 0;
        }
    }

    internal void Apply(Pose pose, SceneObject model)
    {
        if (!busy) return;

        if (look.Shown > 0) Look(pose, model.ToLocal(look.Point));
        for (var limb = 0; limb < limbs.Length; limb++)
            if (limbs[limb].Shown > 0)
                pose.Skeleton.Limbs[limb].Pull(pose, model.ToLocal(limbs[limb].Point), limbs[limb].Shown);
    }

    void Look(Pose pose, Vector3 point)
    {
        var head = pose.Skeleton.Head;
        var neck = pose.Skeleton.Bones[head].Parent;
        var shoulders = pose.Locate(pose.Skeleton.Bones[neck].Parent).Rotation;
        var way = shoulders.Inverted * (point - pose.Locate(head).Position);
        var yaw = MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
        var pitch = MathF.Atan2(-way.Y, way.Flat.Length()) * Scalar.ToDegrees;
        var share = look.Shown * (1 - Scalar.SmoothStep(LosesSightFrom, LosesSightAt, MathF.Abs(yaw)));

        var turn = Quaternion.Euler(Scalar.Clamp(pitch, -MostPitch, MostPitch), Scalar.Clamp(yaw, -MostYaw, MostYaw), 0);
        var ofNeck = Quaternion.Slerp(Quaternion.Identity, turn, NeckShare);
        pose.Rotations[neck] = Quaternion.Lerp(pose.Rotations[neck], ofNeck, share);
        pose.Rotations[head] = Quaternion.Lerp(pose.Rotations[head], ofNeck.Inverted * turn, share);
    }

    struct Goal
    {
        public Vector3 Point;
        public float Weight, Shown;
        public bool Asked;
    }
}
