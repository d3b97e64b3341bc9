using System.Numerics;

namespace Floodlight.Platform.Graphics;

/// <summary>The window's drawing surface, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Display.Current.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <inheritdoc cref="Display.QualityLevel"/>
    public static int QualityLevel
    {
        get => Display.Current.QualityLevel;
        set => Display.Current.QualityLevel = value;
    }

    /// <inheritdoc cref="Display.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Display.Current.TargetFrameRate;
        set => Display.Current.TargetFrameRate = value;
    }

    /// <summary>Goes full screen and draws the scene at that size. A size without area is ignored.</summary>
    public static void SetResolution(int width, int height)
    {
        if (width > 0 && height > 0) Display.Current.RequestedResolution = new(width, height);
    }
}
