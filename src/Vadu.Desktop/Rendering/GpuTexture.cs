using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A texture that is drawn into and then read.</summary>
internal sealed class GpuTexture(GL gl, GLEnum format)
{
    private readonly uint _handle = gl.GenTexture();

    /// <summary>Reading it tells whether a depth is lit, rather than the depth that it holds.</summary>
    public bool IsShadowMap { get; init; }

    public bool HoldsDepth => format is GLEnum.DepthComponent16 or GLEnum.DepthComponent24;

    /// <summary>Gives it a size, and attaches it to the bound framebuffer.</summary>
    public unsafe void Allocate(int width, int height)
    {
        gl.BindTexture(GLEnum.Texture2D, _handle);
        var channels = HoldsDepth ? GLEnum.DepthComponent : GLEnum.Rgba;
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)format, (uint)width, (uint)height, 0, channels, GLEnum.Float, null);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureCompareMode, IsShadowMap ? GLEnum.CompareRefToTexture : GLEnum.None);

        var attachment = HoldsDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0;
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, _handle, 0);
    }

    public void Bind(ShaderProgram program, string name, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, _handle);
        gl.BindSampler((uint)unit, 0);
        program.SetTexture(name, unit);
    }

    private void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
}
