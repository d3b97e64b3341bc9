namespace Floodlight.Platform.Scenes;

/// <summary>A scene load that waits for its caller's word. Scenes are built in one go, so it is ready after one frame.</summary>
public sealed class BackgroundLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal BackgroundLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress == 1;

    internal int BuildIndex { get; }
}
