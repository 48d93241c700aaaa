/*
 * Holds one texture for a picture and uploads the pixels again on Bind only when the picture's
 * version has changed.
 */
using Silk.NET.OpenGL;
using Vadu.Engine.World;

namespace Vadu.Desktop.Rendering;

/// <summary>The GPU's copy of a picture, which follows its changes.</summary>
internal sealed class GpuPicture(GL gl, Picture picture) : IDisposable
{
    private readonly uint _texture = gl.GenTexture();
    /// <summary>
    /// Null until the first Bind, so that one uploads whatever the version is.
    /// </summary>
    private int? _version;

    /// <summary>Binds it to the active texture unit.</summary>
    public void Bind()
    {
        gl.BindTexture(GLEnum.Texture2D, _texture);
        if (_version == picture.Version)
            return;

        _version = picture.Version;
        // Pixel store settings are shared by the whole context, so they are set before each
        // upload.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        // Rebuilds the smaller levels, which would otherwise keep the old picture.
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(_texture);
}
