namespace Floodlight.Platform.Hosting;

/// <summary>Why the game is in the background.</summary>
[Flags]
public enum BackgroundCause
{
    None = 0,
    Minimised = 1,
    Unfocused = 2,
    FullScreenAd = 4,
}
