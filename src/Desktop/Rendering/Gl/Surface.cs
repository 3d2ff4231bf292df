/*
 * Names a framebuffer and the part of it in use, and draws on it, copies it to another surface or
 * the window, or reads it back as a texture. Its methods leave their framebuffer bindings in
 * place, so whoever draws next must bind its own target.
 */
using Silk.NET.OpenGL;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>The bottom-left rectangle of a framebuffer. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void StretchOnto(GL gl, Surface target)
    {
        target.Bind(gl);
        // Bind set both the drawing and the reading side to the target; only the reading side
        // moves back to the source.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, target.Width, target.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void ShowInWindow(GL gl, Letterbox place, Color bars)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(bars.R, bars.G, bars.B, 1);
        // Clears the whole window, since the copy below covers only the letterbox's place and
        // leaves the bars around it.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, place.X, place.Y, place.X + place.Width, place.Y + place.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Texture Read(GL gl)
    {
        var picture = new Texture(Width, Height);
        Bind(gl);
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // OpenGL hands over the bottom row first, while textures keep the top row first.
        PixelRows.Flip(picture.Pixels, Width);
        return picture;
    }
}
