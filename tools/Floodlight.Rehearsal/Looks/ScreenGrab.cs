/*
 * Copies the pixels of an X window, or of the whole screen, into a texture through Xlib. The
 * drawable's size is read first, then its image is fetched and turned into RGBA bytes. Xlib's
 * structures are read by byte offset, which ties the code to their 64-bit layout. Nested finally
 * blocks release the image before the display it came from.
 */
using System.Runtime.InteropServices;
using Floodlight.Platform.Graphics;

namespace Floodlight.Rehearsal.Looks;

/// <summary>Reads what a window of the X display shows, so that a game started on its own can be looked at too.</summary>
static partial class ScreenGrab
{
    /// <summary>
    /// Asks XGetImage for whole pixels side by side, not for separate bit planes.
    /// </summary>
    const int ZPixmap = 2;
    const ulong AllPlanes = ulong.MaxValue;

    /// <param name="window">An X window's id; the whole screen when none is given.</param>
    public static Texture Of(ulong? window)
    {
        // A null name makes Xlib take the display from the DISPLAY environment variable.
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("There is no X display to look at.");

        try
        {
            var drawable = window ?? XDefaultRootWindow(display);
            var (width, height) = SizeOf(display, drawable);
            var image = XGetImage(display, drawable, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
            if (image == 0) throw new InvalidOperationException($"The X window {drawable} cannot be read.");

            try
            {
                // Copied out before the finally block frees the image, since the texture's
                // callback may run later and holds only this array.
                var pixels = Pixels(image, width, height);
                return new(width, height, () => pixels);
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    static (int Width, int Height) SizeOf(nint display, ulong window)
    {
        // Room to spare for XWindowAttributes, which takes 136 bytes on 64-bit Linux. Width and
        // height follow the two 4-byte coordinates, hence offsets 8 and 12.
        var attributes = Marshal.AllocHGlobal(256);
        try
        {
            if (XGetWindowAttributes(display, window, attributes) == 0) throw new InvalidOperationException($"There is no X window {window}.");
            return (Marshal.ReadInt32(attributes, 8), Marshal.ReadInt32(attributes, 12));
        }
        finally
        {
            Marshal.FreeHGlobal(attributes);
        }
    }

    /// <summary>RGBA, top row first, from an image of 32-bit pixels with red in the third byte, as a 24-bit display has them.</summary>
    static byte[] Pixels(nint image, int width, int height)
    {
        // Offsets in a 64-bit XImage: the data pointer, bytes in a line, bits in a pixel and the
        // red mask.
        var (data, rowBytes, bits, redMask) =
            (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44), Marshal.ReadInt32(image, 48), Marshal.ReadInt64(image, 56));
        if (bits != 32 || redMask != 0xFF0000) throw new InvalidOperationException("Only a 24-bit colour display can be looked at.");

        var row = new byte[width * 4];
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Steps by the image's own line length, which may include padding, but copies only the
            // visible pixels.
            Marshal.Copy(data + y * rowBytes, row, 0, row.Length);
            // Swaps blue and red and makes the pixel opaque: bytes 10, 20, 30 and any fourth
            // become 30, 20, 10, 255.
            for (var x = 0; x < width; x++)
                (pixels[(y * width + x) * 4], pixels[(y * width + x) * 4 + 1], pixels[(y * width + x) * 4 + 2], pixels[(y * width + x) * 4 + 3]) =
                    (row[x * 4 + 2], row[x * 4 + 1], row[x * 4], 255);
        }

        return pixels;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, ulong window, nint attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    /// <summary>
    /// Frees the pixel data along with the structure.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);
}
