using System.Drawing;
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>Colour and depth with several samples to a pixel, which smooths edges when it is copied.</summary>
internal sealed class SmoothTarget(GL gl) : RenderTarget(gl)
{
    private const uint Samples = 4;

    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    protected override void Allocate(Size size)
    {
        Attach(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);

        void Attach(uint buffer, GLEnum format, GLEnum attachment)
        {
            Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(
                GLEnum.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
            Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }
}
