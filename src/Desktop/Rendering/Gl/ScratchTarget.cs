using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>An offscreen colour and depth buffer that grows to the largest size asked of it.</summary>
internal sealed class ScratchTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public Surface Take(int width, int height, float magnification = 1)
    {
        (width, height) = ((int)(width * magnification), (int)(height * magnification));
        if (width > _width || height > _height)
        {
            (_width, _height) = (Math.Max(width, _width), Math.Max(height, _height));
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
        return new Surface(_framebuffer, width, height);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
