using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Windowing;

/// <summary>
/// The C library's heap, on which the painter and the graphics driver keep pictures. Left to itself it raises the size from
/// which a freed block goes back to the system each time a large one is freed, so that the memory of pictures long gone
/// stays with the game.
/// </summary>
static partial class NativeHeap
{
    /// <summary>The C library's setting for the size from which blocks are taken from, and given back to, the system.</summary>
    const int LargeBlockSetting = -3;

    const int LargeBlockBytes = 128 * 1024;

    /// <summary>Gives blocks of 128 KB and more back to the system when they are freed. Elsewhere than on Linux it does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            mallopt(LargeBlockSetting, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without this setting manages its heap in its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);
}
