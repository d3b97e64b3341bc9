namespace Floodlight.Desktop.Windowing;

/// <summary>How the window opens. Its size is in the desktop's units, which may be several pixels each.</summary>
public sealed record WindowOptions(int Width = 1280, int Height = 720)
{
    /// <summary>
    /// Off when a program plays: the window then has exactly that many pixels, and heeds neither focus nor the display's
    /// beat.
    /// </summary>
    public bool ForPlayer { get; init; }

    /// <summary>Overrules the choice between full and stepped-down smoothing, which otherwise goes by the graphics card.</summary>
    public bool? FullQuality { get; init; }
}
