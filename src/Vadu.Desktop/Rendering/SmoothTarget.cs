using System.Drawing;
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>Colour and depth with several samples to a pixel, which smooths edges when it is copied.</summary>
internal sealed class SmoothTarget(GL gl) : RenderTarget(gl)
{
    private const uint Samples = 4;

    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenTexture();
    private ShaderProgram? _resolve;

    /// <summary>Draws some patches of the picture, smoothed, into the bound framebuffer.</summary>
    public void Show(ScreenPatches patches)
    {
        _resolve ??= new ShaderProgram(Gl, "patch", "resolve");
        _resolve.Use();
        _resolve.SetTexture("samples", 0);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(GLEnum.Texture2DMultisample, _color);
        patches.Draw();
    }

    protected override void Allocate(Size size)
    {
        Attach(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);

        void Attach(uint texture, GLEnum format, GLEnum attachment)
        {
            const GLEnum kind = GLEnum.Texture2DMultisample;
            Gl.BindTexture(kind, texture);
            Gl.TexImage2DMultisample(kind, Samples, format, (uint)size.Width, (uint)size.Height, true);
            Gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, kind, texture, 0);
        }
    }
}
