using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Graphics;

/// <summary>Grades the finished picture of the scene while it is enabled, on whichever object it sits.</summary>
public sealed class PostProcessing : Component
{
    /// <summary>How much darker the corners are, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.26f;

    /// <summary>0 leaves tones as they are.</summary>
    public float Contrast { get; set; } = 0.14f;

    protected override void OnEnabled() => Display.Current.Grades.Add(this);

    protected override void OnDisabled() => Display.Current.Grades.Remove(this);
}
