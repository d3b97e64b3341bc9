using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Windowing;

/// <summary>
/// Holds the errors that an X server sends while the window and its GL context are made. Xlib's own handler ends the process
/// on the first of them, which is how a GL driver that cannot start would otherwise take the game down without a word.
/// </summary>
sealed unsafe partial class XErrorTrap : IDisposable
{
    static bool caught;

    readonly nint previous;

    XErrorTrap()
    {
        caught = false;
        previous = XSetErrorHandler(&Catch);
    }

    /// <summary>Whether the server has refused a request since the trap was set.</summary>
    public bool Caught => caught;

    /// <summary>A trap for the X11 video driver; none for any other.</summary>
    public static XErrorTrap? For(string? videoDriver) => videoDriver == "x11" ? new XErrorTrap() : null;

    public void Dispose() => XSetErrorHandler((delegate* unmanaged<nint, nint, int>)previous);

    [UnmanagedCallersOnly]
    static int Catch(nint display, nint error)
    {
        caught = true;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
