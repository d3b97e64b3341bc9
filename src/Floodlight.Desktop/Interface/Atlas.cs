using System.Numerics;
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Interface;

/// <summary>One texture that holds letters and small drawings, each painted at the very size it is shown at, on shelves.</summary>
sealed class Atlas(GL gl)
{
    /// <summary>Shelves come in steps of this height, so that pictures of about one size share them.</summary>
    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int side;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>Empties it, and makes it a square of so many pixels.</summary>
    public unsafe void Reset(int pixels)
    {
        shelves.Clear();
        if (side == pixels)
            return;
        side = pixels;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
    }

    /// <summary>Gives none when the atlas is full.</summary>
    public Patch? Add(Texture picture)
    {
        // A clear rim keeps the neighbours out of a picture that is turned or scaled.
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        if (Reserve(width, height) is not var (x, y))
            return null;

        var pixels = new byte[width * height * 4];
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.Slice(row * picture.Width * 4, picture.Width * 4).CopyTo(pixels.AsSpan(((row + 1) * width + 1) * 4));
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels);

        var size = new Vector2(picture.Width, picture.Height);
        return new(null, new((x + 1f) / side, (y + 1f) / side, size.X / side, size.Y / side), size);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= side);
        if (index < 0)
        {
            var free = shelves.Sum(shelf => shelf.Height);
            if (free + shelfHeight > side || width > side)
                return null;
            index = shelves.Count;
            shelves.Add((free, shelfHeight, 0));
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return (used, top);
    }
}
