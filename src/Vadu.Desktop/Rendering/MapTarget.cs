/*
 * Pairs a square texture with a framebuffer, so that one pass can draw into it and a later one
 * sample it. The three factories choose between depths that are compared, plain depths and
 * heights. DrawInto makes it the target and Bind puts it on a texture unit.
 */
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A square texture of depths or heights that can be drawn into.</summary>
internal sealed class MapTarget
{
    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    private unsafe MapTarget(GL gl, int size, bool isDepth, bool compares)
    {
        (_gl, Size) = (gl, size);
        gl.BindTexture(GLEnum.Texture2D, _texture = gl.GenTexture());
        // Depths take 16 bits, heights one 32-bit float channel; the null data below only reserves
        // the storage.
        var (stored, given) = isDepth ? (GLEnum.DepthComponent16, GLEnum.DepthComponent) : (GLEnum.R32f, GLEnum.Red);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)stored, (uint)size, (uint)size, 0, given, GLEnum.Float, null);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling then yields the result of a comparison with a reference depth, not the stored
        // depth.
        if (compares)
            Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer = gl.GenFramebuffer());
        var attachment = isDepth ? GLEnum.DepthAttachment : GLEnum.ColorAttachment0;
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, _texture, 0);
        if (isDepth)
        {
            // A depth map has no colour attachment, so colour drawing and reading are turned off
            // for its framebuffer.
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }

    public int Size { get; }

    public static MapTarget Shadows(GL gl, int size) => new(gl, size, isDepth: true, compares: true);

    public static MapTarget Depths(GL gl, int size) => new(gl, size, isDepth: true, compares: false);

    public static MapTarget Heights(GL gl, int size) => new(gl, size, isDepth: false, compares: false);

    public void DrawInto()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
    }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
        // A sampler object left on the unit would override the filtering, wrapping and comparison
        // set on the texture.
        _gl.BindSampler((uint)unit, 0);
    }
}
