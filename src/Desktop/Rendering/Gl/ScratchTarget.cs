using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>An offscreen colour and depth buffer that grows to the largest size asked of it.</summary>
internal sealed class ScratchTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    /// <summary>The texture that holds the colours.</summary>
    public uint Picture { get; } = gl.GenTexture();

    public Surface Take(int width, int height, float magnification = 1)
    {
        (width, height) = ((int)(width * magnification), (int)(height * magnification));
        if (width > _width || height > _height)
        {
            (_width, _height) = (Math.Max(width, _width), Math.Max(height, _height));
            Allocate();
        }
        return new Surface(_framebuffer, width, height);
    }

    private unsafe void Allocate()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.BindTexture(TextureTarget.Texture2D, Picture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_width, (uint)_height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, _depth);

        // A device may find the memory only where it is first drawn on. Cleared whole here, it is found by the frame
        // that grows the target, which can be one that is hidden, and not by the one that first draws this large.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
