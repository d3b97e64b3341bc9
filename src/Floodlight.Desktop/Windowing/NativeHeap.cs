using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Floodlight.Desktop.Windowing;

/// <summary>
/// The C library's heap, on which the painter and the graphics driver keep pictures. It keeps what is freed for reuse, so that
/// the pictures that a scene made and let go would otherwise stay with the game.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Gives the freed memory back to the system. Elsewhere than on Linux, or with another C library, it does nothing.</summary>
    public static void GiveBackFreed() => Ask(() => malloc_trim(0));

    /// <summary>
    /// Bytes that the game and its native libraries hold on the heap, without what the heap keeps freed for reuse; null
    /// elsewhere than on Linux, or with a C library that does not say.
    /// </summary>
    public static long? BytesInUse()
    {
        long? inUse = null;
        Ask(() =>
        {
            var heap = mallinfo2();
            inUse = (long)(heap.InArenas + heap.InMappedBlocks);
        });
        return inUse;
    }

    static void Ask(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it manages its heap in its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);

    /// <summary>The heap's totals over all its arenas.</summary>
    [LibraryImport("libc.so.6")]
    private static partial Totals mallinfo2();

    /// <summary>The C library's ten totals, in bytes or counts, in its own order.</summary>
    [InlineArray(10)]
    struct Totals
    {
        nuint first;

        /// <summary>Bytes in blocks too large for the arenas, each mapped apart.</summary>
        public readonly nuint InMappedBlocks => this[4];

        /// <summary>Bytes handed out from the arenas and not yet freed.</summary>
        public readonly nuint InArenas => this[7];
    }
}
