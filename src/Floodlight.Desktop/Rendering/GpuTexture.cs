/*
 * Creates a texture with its mipmaps and sampling settings, and frees it on disposal. It can also
 * serve as a framebuffer's colour attachment, which is how render targets are drawn into and how
 * stills are copied from them.
 */
using Silk.NET.OpenGL;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Rendering;

/// <summary>A texture's pixels on the graphics card.</summary>
sealed class GpuTexture : IDisposable
{
    /// <summary>Without anisotropic filtering, a surface seen at a slant would blur.</summary>
    const float Sharpening = -0.4f;

    readonly GL gl;
    readonly int width, height;
    uint framebuffer;

    /// <summary>Uploads the texture and lets its pixels go, since they can be made again.</summary>
    /// <param name="smaller">Its smaller copies, if they have been made already.</param>
    public GpuTexture(Gpu gpu, Texture texture, MipChain? smaller = null)
    {
        (gl, width, height) = (gpu.Gl, texture.Width, texture.Height);
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The chain is made from the texture's pixels, so this comes before their release. A
        // texture that is not mipmapped yields no levels.
        smaller ??= MipChain.Of(texture);
        texture.Release();
        for (var level = 0; level < smaller.Levels.Count; level++)
        {
            // The chain leaves out the full-size picture, so its entry 0 is mipmap level 1: an 8
            // by 4 texture gets 4 by 2, 2 by 1 and 1 by 1 as levels 1 to 3.
            var (levelWidth, levelHeight, pixels) = smaller.Levels[level];
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level + 1, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var mipmaps = gpu.FullQuality ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        // OpenGL's default filter expects mipmaps, and a texture without them would be incomplete,
        // so plain linear is set.
        Set(GLEnum.TextureMinFilter, (int)(texture.Mipmapped ? mipmaps : GLEnum.Linear));
        if (!texture.Mipmapped) return;

        // The negative bias picks a finer level, and is used only where anisotropy is not.
        if (gpu.Anisotropy > 1) Set(GLEnum.TextureMaxAnisotropy, gpu.Anisotropy);
        else gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, Sharpening);
    }

    public uint Handle { get; }

    /// <summary>Makes the texture what is drawn into or read from.</summary>
    public void BindAs(FramebufferTarget role)
    {
        // Made on first use, since 0 means none yet; most calls for sampling never need one.
        if (framebuffer == 0) framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(role, framebuffer);
        gl.FramebufferTexture2D(role, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
    }

    public void CopyFrom(GpuTexture source)
    {
        source.BindAs(FramebufferTarget.ReadFramebuffer);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Reads from the source just bound, at this texture's size, and writes level 0 only.
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }

    void Set(GLEnum parameter, int value) => gl.TexParameter(GLEnum.Texture2D, parameter, value);
}
