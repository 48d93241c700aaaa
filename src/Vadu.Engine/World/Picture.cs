using SkiaSharp;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>Pixels that a material lays over a mesh. They can be painted on and kept as a PNG file.</summary>
public sealed class Picture(int width, int height)
{
    private readonly SKBitmap _bitmap = Blank(width, height);

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green, blue and alpha, premultiplied, from the top row down.</summary>
    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    /// <summary>
    /// A copy of <see cref="Pixels"/>. A span alone does not keep the picture alive, and a collection during the
    /// copy's allocation would free the pixels under it.
    /// </summary>
    public byte[] CopyPixels()
    {
        var copy = _bitmap.GetPixelSpan().ToArray();
        GC.KeepAlive(_bitmap);
        return copy;
    }

    /// <summary>Counts the changes, so that a renderer knows when its copy is stale.</summary>
    public int Version
    {
        get;
        private set
        {
            field = value;
            Looks.Changed();
        }
    }

    public static Picture Of(Sprite sprite, int width, int height)
    {
        var picture = new Picture(width, height);
        sprite.ToPixels(width, height).CopyTo(picture._bitmap.GetPixelSpan());
        return picture;
    }

    /// <summary>Takes pixels that start with the bottom row, as a GPU gives them.</summary>
    public static Picture FromRowsUpwards(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var picture = new Picture(width, height);
        var rows = picture._bitmap.GetPixelSpan();
        var stride = width * 4;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(rows[((height - 1 - row) * stride)..]);
        return picture;
    }

    public void Clear()
    {
        _bitmap.Erase(SKColors.Transparent);
        Version++;
    }

    /// <summary>Paints a round spot.</summary>
    /// <param name="center">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    /// <param name="radius">As a share of the width.</param>
    /// <param name="softness">The share of the radius over which the spot fades out.</param>
    public void Stamp(Vector2 center, float radius, Color color, float softness = 0.3f)
    {
        var point = new SKPoint(center.X * width, (1 - center.Y) * height);
        var solid = (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        using var fade = SKShader.CreateRadialGradient(
            point, radius * width, [solid, solid.WithAlpha(0)], [1 - softness, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        using var canvas = new SKCanvas(_bitmap);
        canvas.DrawCircle(point, radius * width, paint);
        Version++;
    }

    /// <summary>Replaces the pixels with those of a PNG file. A damaged one gives false and no change.</summary>
    public bool LoadPng(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return false;

        using var loaded = Blank(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(loaded.Info, loaded.GetPixels()) != SKCodecResult.Success)
            return false;

        Version++;
        return loaded.ScalePixels(_bitmap, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public byte[] ToPng()
    {
        using var data = _bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
