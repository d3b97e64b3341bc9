namespace Floodlight.Platform.Animation;

/// <summary>What a controller's state plays: a clip, or a <see cref="BlendTree"/> of clips.</summary>
public abstract record Playable
{
    internal abstract AnimationClip[] Clips { get; }

    /// <summary>Deals a share out among <see cref="Clips"/>.</summary>
    internal abstract void Weigh(Parameters parameters, Span<float> weights, float share);
}
