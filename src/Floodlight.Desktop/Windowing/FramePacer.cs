using System.Diagnostics;
using Floodlight.Platform.Hosting;
using SDL;

namespace Floodlight.Desktop.Windowing;

/// <summary>Holds frames to 60 a second, whatever the display's own rate.</summary>
sealed class FramePacer
{
    /// <summary>Seconds by which a frame may be off and still count as exactly one, so that jitter does not show in motion.</summary>
    const double Jitter = 0.002;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, counted;

    /// <summary>Waits until the next frame is due, and returns the seconds that it stands for.</summary>
    public float Next()
    {
        var early = due - clock.Elapsed.TotalSeconds;
        if (early > 0) SDL3.SDL_DelayPrecise((ulong)(early * 1e9));

        var now = clock.Elapsed.TotalSeconds;
        var seconds = now - counted;
        (due, counted) = (Math.Max(due, now - Jitter) + World.FrameSeconds, now);
        return Math.Abs(seconds - World.FrameSeconds) < Jitter ? World.FrameSeconds : (float)seconds;
    }
}
