using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Windowing;

/// <summary>
/// The C library's heap, on which the painter and the graphics driver keep pictures. It keeps what is freed for reuse, so that
/// the pictures that a scene made and let go would otherwise stay with the game.
/// </summary>
static partial class NativeHeap
{
    /// <summary>Gives the freed memory back to the system. Elsewhere than on Linux, or with another C library, it does nothing.</summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it manages its heap in its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);
}
