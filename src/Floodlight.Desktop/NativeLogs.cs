using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Floodlight.Desktop;

/// <summary>
/// Silences what the system's sound and display libraries print for themselves while the window and the sound device look
/// for what there is, such as every sound card tried in turn. The game's own line says what it found missing.
/// </summary>
static unsafe class NativeLogs
{
    /// <summary>Each library keeps its handler for the process, and the window loads the same copy later.</summary>
    public static void Quiet()
    {
        if (!OperatingSystem.IsLinux()) return;

        SetHandler("libasound.so.2", "snd_lib_error_set_handler", (nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&IgnoreSound);
        SetHandler("libwayland-client.so.0", "wl_log_set_handler_client", (nint)(delegate* unmanaged[Cdecl]<nint, nint, void>)&IgnoreDisplay);
    }

    /// <summary>A library that is not installed has nothing to say. What the setter gives back is of no use here.</summary>
    static void SetHandler(string library, string setter, nint handler)
    {
        if (!NativeLibrary.TryLoad(library, out var handle)) return;
        if (NativeLibrary.TryGetExport(handle, setter, out var set)) ((delegate* unmanaged[Cdecl]<nint, void>)set)(handler);
    }

    /// <summary>The sound library's handler also takes the message's arguments, which are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreSound(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreDisplay(nint format, nint arguments)
    {
    }
}
