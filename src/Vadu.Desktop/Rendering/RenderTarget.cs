using System.Drawing;
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A framebuffer that takes whatever size it is asked for.</summary>
internal abstract class RenderTarget(GL gl)
{
    public const uint Window = 0;

    private Size _size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    protected GL Gl => gl;

    public void DrawInto(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (_size != new Size(width, height))
            Allocate(_size = new Size(width, height));
    }

    /// <summary>Copies the whole picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer) =>
        CopyTo(framebuffer, new Rectangle(default, _size), default, withDepth: false);

    /// <param name="area">In pixels from the bottom left.</param>
    public void CopyTo(uint framebuffer, Rectangle area, Size shift, bool withDepth)
    {
        var to = area with { Location = area.Location + shift };
        var planes = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            area.X, area.Y, area.Right, area.Bottom, to.X, to.Y, to.Right, to.Bottom, planes, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    protected abstract void Allocate(Size size);
}
