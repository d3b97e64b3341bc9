namespace Floodlight.Platform.Animation;

/// <summary>Averages clips into a pose by their weights. With no clip the pose stays as it was.</summary>
struct PoseMixer(Rig rig, Pose into)
{
    const float Unseen = 0.001f;

    float total;

    public void Add(AnimationClip clip, float progress, float weight)
    {
        if (weight < Unseen || clip.Movement is null) return;

        var time = clip.TimeAt(clip is { Loops: true, Events: [], Curves: [] } ? progress + rig.LoopOffset : progress);
        var first = total == 0;
        total += weight;
        clip.Movement.Sample(time, first ? into : rig.Scratch[0]);
        if (!first) into.BlendTowards(rig.Scratch[0], weight / total);
    }
}
