using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>One animator's copy of a controller's state: its transitions bound to that animator's parameters.</summary>
sealed class LiveState(AnimationController.StatePlan plan, Parameters parameters)
{
    /// <summary>What a state that plays nothing counts as its length.</summary>
    const float EmptyLength = 1;

    Playable? plays;
    float[] weights = [];

    public string Name => plan.Name;

    public StateBehaviour[] Behaviours { get; } = [.. plan.Behaviours.Select(make => make())];

    public LiveTransition[] Transitions { get; set; } = [];

    public AnimationClip[] Clips { get; private set; } = [];

    /// <summary>The clip with the greatest share. It alone raises events and drives tracks.</summary>
    public AnimationClip? Lead { get; private set; }

    public float Length { get; private set; } = EmptyLength;

    public void Load(Playable? playable)
    {
        (plays, Clips) = (playable, playable?.Clips ?? []);
        weights = new float[Clips.Length];
        (Lead, Length) = (Clips.FirstOrDefault(), (Clips.FirstOrDefault()?.Length ?? EmptyLength) / plan.Speed);
        Array.Fill(weights, 1);
        Weigh();
    }

    /// <summary>Brings the shares of a blend tree, and so its length, up to date with the parameters.</summary>
    public void Weigh()
    {
        if (Clips.Length < 2) return;

        plays!.Weigh(parameters, weights, 1);
        var (lead, length) = (0, 0f);
        for (var i = 0; i < Clips.Length; i++)
        {
            length += weights[i] * Clips[i].Length;
            if (weights[i] > weights[lead]) lead = i;
        }

        (Lead, Length) = (Clips[lead], length / plan.Speed);
    }

    public void Sample(float progress, Rig rig, Pose into)
    {
        var mixer = new PoseMixer(rig, into);
        for (var i = 0; i < Clips.Length; i++) mixer.Add(Clips[i], progress, weights[i]);
    }

    public float CurveAt(string parameter, float progress, float otherwise)
    {
        var value = otherwise;
        for (var i = 0; i < Clips.Length; i++)
            value += weights[i] * (Clips[i].CurveAt(parameter, progress) - otherwise ?? 0);
        return value;
    }

    public Vector3 Travel(float from, float to)
    {
        var travel = Vector3.Zero;
        for (var i = 0; i < Clips.Length; i++)
            if (weights[i] > 0)
                travel += weights[i] * (Clips[i].TravelAt(to) - Clips[i].TravelAt(MathF.Max(from, 0)));
        return travel;
    }
}
