using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Vadu.Engine.Loading;

namespace Vadu.Engine;

/// <summary>A picture that is rasterised on first use, at about the size it is shown, and so is always sharp.</summary>
public sealed class Sprite
{
    private const int SmallestSide = 16;
    private const int LargestSide = 2048;

    private const string SampleSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <linearGradient id="a"><stop offset="0"/><stop offset="1" stop-color="#fff"/></linearGradient>
          <clipPath id="b"><rect width="60" height="60" rx="8"/></clipPath>
          <g clip-path="url(#b)" stroke="#000" stroke-width="4" stroke-linejoin="round" transform="rotate(9)">
            <circle r="9" fill="url(#a)"/><path d="M8 8h9q4 0 4 4a5 5 0 0 1 5 5z" fill="#fff" opacity=".5"/>
          </g>
        </svg>
        """;

    // The SVG library makes no promise about two threads at once.
    private static readonly Lock Parser = new();

    // One thread parses the SVGs of sprites that have been asked for, since one that has is usually drawn soon.
    private static readonly ProcessLocal<ParseQueue> Unparsed = new(() => new());

    private readonly Func<Vector2> _measure;
    private readonly Func<int, int, SKImage?> _rasterise;
    private readonly Dictionary<int, SKImage?> _images = [];

    private Sprite(Func<Vector2> measure, Func<int, int, SKImage?> rasterise) =>
        (_measure, _rasterise) = (measure, rasterise);

    /// <summary>Width over height.</summary>
    public float Aspect => _measure() is { Y: > 0 } size ? size.X / size.Y : 1;

    /// <summary>The catalogue's sprite; an unknown address is logged and gives none.</summary>
    public static Sprite? At(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return null;

        var sprite = Assets.Find<Sprite>(address);
        if (sprite is null)
            Log.Error($"[Sprite] No sprite has the address \"{address}\".");
        return sprite;
    }

    /// <summary>Registers every SVG file below <c>content/icons</c> under its file name.</summary>
    public static void RegisterIcons()
    {
        var folder = Path.Combine(App.Current.Options.ContentFolder, "icons");
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Assets.Register(Path.GetFileNameWithoutExtension(file), () => FromSvg(() => File.ReadAllText(file)));
    }

    /// <summary>The first SVG takes as long as a hundred later ones, so any idle thread may get it over with.</summary>
    public static void PrepareSvg() => FromSvg(() => SampleSvg).ToPixels(SmallestSide, SmallestSide);

    public static Sprite FromSvg(Func<string> markup)
    {
        var svg = new Lazy<SKSvg>(() =>
        {
            lock (Parser)
                return SKSvg.CreateFromSvg(markup());
        });
        ParseSoon(svg);
        return new Sprite(Measure, Rasterise);

        Vector2 Measure() => svg.Value.Picture?.CullRect is { } area ? new(area.Width, area.Height) : Vector2.One;

        SKImage Rasterise(int width, int height)
        {
            using var surface = SKSurface.Create(PixelFormat(width, height));
            surface.Canvas.Scale(width / Measure().X, height / Measure().Y);
            if (svg.Value.Picture is { } picture)
                surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        }
    }

    private static void ParseSoon(Lazy<SKSvg> svg)
    {
        var queue = Unparsed.Value;
        queue.Waiting.Enqueue(svg);
        if (Interlocked.Exchange(ref queue.IsServed, 1) == 0)
            _ = Background.Run(queue.Serve);
    }

    /// <param name="render">
    /// Given a width and a height, gives premultiplied RGBA pixels from the top row down, or null for a blank.
    /// </param>
    public static Sprite FromRenderer(float aspect, Func<int, int, byte[]?> render) => new(
        () => new Vector2(aspect, 1),
        (width, height) => render(width, height) is { } pixels
            ? SKImage.FromPixelCopy(PixelFormat(width, height), pixels)
            : null);

    /// <summary>Premultiplied RGBA pixels, from the top row down.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var image = _rasterise(width, height);
        using var pixels = image?.PeekPixels();
        return pixels?.GetPixelSpan().ToArray() ?? new byte[width * height * 4];
    }

    /// <summary>An image at least so many pixels long. Sizes go up by thirds, so that images are shared.</summary>
    internal SKImage? ImageOf(float pixels)
    {
        var side = SmallestSide;
        while (side < pixels && side < LargestSide)
            side += side / 3;

        if (!_images.TryGetValue(side, out var image))
        {
            var size = Aspect >= 1 ? new Vector2(side, side / Aspect) : new Vector2(side * Aspect, side);
            _images[side] = image = _rasterise(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        }

        return image;
    }

    private static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private sealed class ParseQueue
    {
        public readonly ConcurrentQueue<Lazy<SKSvg>> Waiting = new();
        public int IsServed;

        public void Serve()
        {
            do
            {
                while (Waiting.TryDequeue(out var svg))
                {
                    try
                    {
                        _ = svg.Value;
                    }
                    catch (Exception)
                    {
                        // The thread that needs the picture meets the same fault, and reports it.
                    }
                }

                Volatile.Write(ref IsServed, 0);
            }
            while (!Waiting.IsEmpty && Interlocked.Exchange(ref IsServed, 1) == 0);
        }
    }
}
