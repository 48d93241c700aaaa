/*
 * Sizes its textures together with the target, and relies on DrawInto having bound the framebuffer
 * before Allocate runs.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws into textures: one of colours, one of depths, or both.</summary>
internal sealed class TexturedTarget(GL gl, params GpuTexture[] textures) : RenderTarget(gl)
{
    public GpuTexture this[int index] => textures[index];

    protected override void Allocate(Size size)
    {
        foreach (var texture in textures)
            texture.Allocate(size.Width, size.Height);

        // Without a colour texture, both buffers must be None for the framebuffer to be complete.
        var colors = textures[0].HoldsDepth ? GLEnum.None : GLEnum.ColorAttachment0;
        Gl.DrawBuffer(colors);
        Gl.ReadBuffer(colors);
    }
}
