using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Animation;

/// <summary>A skeleton's bones as scene objects. Their pose is worked out only when one of them is read.</summary>
public sealed class Rig : Component, IPoseSource
{
    readonly Pose resting, pose;
    AnimationSource? source;
    bool stale;

    Rig(Pose resting, SceneObject model)
    {
        var skeleton = resting.Skeleton;
        (this.resting, pose) = (resting, new(skeleton));
        Scratch = [new(skeleton), new(skeleton), new(skeleton)];
        Bones = new SceneObject[skeleton.Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
            Bones[i] = new(skeleton.Bones[i].Name, i == 0 ? model : Bones[skeleton.Bones[i].Parent]) { PoseSource = this };
        stale = true;
    }

    public SceneObject[] Bones { get; }

    public IkGoals Ik { get; } = new();

    /// <summary>From 0 to 1: shifts how looping clips look, so that figures that start together do not move as one.</summary>
    public float LoopOffset { get; set; }

    public SceneObject Head => Bones[pose.Skeleton.Head];

    internal Pose[] Scratch { get; }

    public SceneObject this[Limb limb] => Bones[pose.Skeleton[limb].End];

    /// <summary>Gives a model its bones. They hold the resting pose whenever no clip moves them.</summary>
    public static Rig Build(SceneObject model, Pose resting) => model.Add(new Rig(resting, model));

    void IPoseSource.Settle()
    {
        if (!stale) return;

        stale = false;
        pose.CopyFrom(resting);
        source?.Pose(this, pose);
        Ik.Apply(pose, Object);
        for (var i = 0; i < Bones.Length; i++) Bones[i].Pose(i == 0 ? pose.Root : pose.Skeleton.Bones[i].Offset, pose.Rotations[i]);
    }

    internal void Outdate(AnimationSource by) => (source, stale) = (by, true);
}
