using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A framebuffer with colour and depth that takes whatever size it is asked for.</summary>
/// <param name="samples">For each pixel, to smooth edges; 0 for one.</param>
internal sealed class ColorTarget(GL gl, int samples)
{
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public void DrawInto(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (_width, _height))
            return;

        (_width, _height) = (width, height);
        Allocate(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Allocate(_depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    /// <summary>Copies the picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, _width, _height, 0, 0, _width, _height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    private void Allocate(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
