using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Windowing;

/// <summary>Says in one line, for the player, why no window could be opened: the library that is missing, where one is.</summary>
static class WindowFailure
{
    /// <summary>What SDL loads to reach an X display, with the Debian and Ubuntu package that holds each.</summary>
    static readonly (string Library, string Package)[] XLibraries = [("libX11.so.6", "libx11-6"), ("libXext.so.6", "libxext6")];

    /// <summary>What it loads for OpenGL on X, Mesa's being the driver of a machine with no graphics card of its own.</summary>
    static readonly (string Library, string Package)[] GlLibraries = [("libGL.so.1", "libgl1"), ("libGLX_mesa.so.0", "libglx-mesa0")];

    const string SoftwareDriverPackage = "libgl1-mesa-dri";

    public static NoWindowException NoDisplay(string reason)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return new("Floodlight needs a display, and found none.");

        var missing = string.IsNullOrEmpty(display) ? null : FirstMissing(XLibraries);
        return new(missing != null
            ? $"Floodlight cannot open a window on display {display}: {missing}."
            : $"Floodlight cannot open a window on display {display} ({reason}).");
    }

    /// <param name="driverRefused">The X server refused the driver's requests, as it does when no GL driver could start.</param>
    public static NoWindowException NoOpenGl(string? videoDriver, string reason, bool driverRefused)
    {
        var missing = videoDriver == "x11" ? FirstMissing(GlLibraries) : null;
        if (missing != null) return new($"Floodlight cannot open an OpenGL 3.3 window: {missing}.");
        if (driverRefused)
        {
            return new("Floodlight cannot open an OpenGL 3.3 window: the display's GL driver did not start "
                + $"(Mesa's software driver is in {SoftwareDriverPackage} on Debian and Ubuntu).");
        }

        return new($"Floodlight needs OpenGL 3.3, which this display lacks ({reason}).");
    }

    static string? FirstMissing((string Library, string Package)[] libraries)
    {
        if (!OperatingSystem.IsLinux()) return null;

        foreach (var (library, package) in libraries)
        {
            if (!NativeLibrary.TryLoad(library, out var handle))
                return $"{library} could not be loaded (it is in {package} on Debian and Ubuntu)";
            NativeLibrary.Free(handle);
        }

        return null;
    }
}
