/*
 * Holds an off-screen render target that can be multisampled. Callers bind it with BindForDrawing,
 * draw, then call BindPicture, which resolves any samples into one texture and leaves that texture
 * bound on unit 0. CopyToWindow then blits the resolved picture to the window. Each method changes
 * GL's bound framebuffer or texture, so their order matters.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Floodlight.Desktop.Rendering;

/// <summary>The colour and depth that cameras draw into, before the picture is finished.</summary>
sealed unsafe class SceneBuffer : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    /// <summary>
    /// Without multisampling, drawn and resolved are the same framebuffer and samples stays 0.
    /// </summary>
    readonly uint drawn, resolved, picture, depth, samples;

    public SceneBuffer(GL gl, Vector2 size, bool multisampled)
    {
        (this.gl, Size, Multisampled) = (gl, size, multisampled);
        var (width, height) = ((uint)size.X, (uint)size.Y);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            null);
        // GL's default minifying filter expects mipmaps, and this texture has only level 0, so it
        // could not be sampled without this.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture, 0);
        if (multisampled)
        {
            // Replaces only drawn, so resolved keeps the texture. The new framebuffer stays bound,
            // which is what puts both renderbuffers below on it.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            samples = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        }

        depth = Attach(GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public Vector2 Size { get; }
    public bool Multisampled { get; }

    public void BindForDrawing() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    /// <summary>Binds what was drawn as the image to read.</summary>
    public void BindPicture()
    {
        if (Multisampled)
        {
            var (width, height) = ((int)Size.X, (int)Size.Y);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            // A multisampled source has to be blitted between rectangles of equal size, so scaling
            // is left to CopyToWindow.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
    }

    /// <summary>Follows <see cref="BindPicture"/>, and leaves the window's framebuffer bound.</summary>
    public void CopyToWindow(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        var filter = size == Size ? GLEnum.Nearest : GLEnum.Linear;
        gl.BlitFramebuffer(0, 0, (int)Size.X, (int)Size.Y, 0, 0, (int)size.X, (int)size.Y, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        // GL ignores the name 0 and names already deleted, so the single-sampled case needs no
        // branch.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([depth, samples]);
        gl.DeleteTexture(picture);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound at the time. Colour and depth both get their
    /// sample count here, since a framebuffer with mixed counts is incomplete. A count of 0 gives
    /// ordinary storage.
    /// </summary>
    uint Attach(GLEnum format, GLEnum attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Multisampled ? Samples : 0, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
