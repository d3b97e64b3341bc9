using System.Numerics;
using Floodlight.Desktop.Windowing;

namespace Floodlight.Rehearsal.Driving;

/// <summary>The process's one window, opened when first needed and kept from launch to launch.</summary>
static class SharedWindow
{
    static GameWindow? window;

    /// <summary>Set before the window opens; see <see cref="WindowOptions.FullQuality"/>.</summary>
    public static bool? FullQuality { get; set; }

    public static GameWindow OfSize(Vector2 size)
    {
        try
        {
            window ??= new(new((int)size.X, (int)size.Y) { FullQuality = FullQuality });
        }
        catch (NoWindowException obstacle)
        {
            throw new RehearsalFailure(obstacle.Message, obstacle);
        }

        if (window.PixelSize != size) window.Resize((int)size.X, (int)size.Y);
        return window;
    }
}
