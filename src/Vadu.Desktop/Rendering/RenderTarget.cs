using System.Drawing;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.ClearBufferMask;

namespace Vadu.Desktop.Rendering;

/// <summary>A framebuffer that takes whatever size it is asked for.</summary>
internal abstract class RenderTarget(GL gl)
{
    public const uint Window = 0;

    private Size _size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    protected GL Gl => gl;

    private Rectangle Whole => new(default, _size);

    public void DrawInto(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (_size != new Size(width, height))
            Allocate(_size = new Size(width, height));
    }

    /// <summary>Copies its colours to a framebuffer of the same size. Any copy leaves the other one bound.</summary>
    public void CopyTo(uint framebuffer) => Blit(framebuffer, Whole, Whole, ColorBufferBit, GLEnum.Nearest);

    /// <summary>Copies the colour and depth of an area, given in pixels from the bottom left.</summary>
    public void CopyTo(uint framebuffer, Rectangle from, Rectangle to) =>
        Blit(framebuffer, from, to, ColorBufferBit | DepthBufferBit, GLEnum.Nearest);

    /// <summary>Copies all of its colour and depth to a place, which may reach beyond the other framebuffer.</summary>
    public void StretchTo(uint framebuffer, Rectangle place)
    {
        Blit(framebuffer, Whole, place, ColorBufferBit, GLEnum.Linear);
        Blit(framebuffer, Whole, place, DepthBufferBit, GLEnum.Nearest);
    }

    protected abstract void Allocate(Size size);

    private void Blit(uint framebuffer, Rectangle from, Rectangle to, ClearBufferMask planes, GLEnum filter)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(from.X, from.Y, from.Right, from.Bottom, to.X, to.Y, to.Right, to.Bottom, planes, filter);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }
}
