using SkiaSharp;

namespace Vadu.Desktop.Rendering;

/// <summary>Lets Skia draw over the window's picture, on the same GL context.</summary>
internal sealed class UiPass : IDisposable
{
    public const int StencilBits = 8;

    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private SKSizeI _size;

    public UiPass()
    {
        // Under GLX every name has an address, and Skia would take EGL for granted.
        _interface = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new InvalidOperationException("Skia misses some OpenGL functions.");
        _context = GRContext.CreateGl(_interface) ?? throw new InvalidOperationException("Skia cannot use OpenGL.");
    }

    public void Draw(int width, int height, Action<SKCanvas> draw)
    {
        ForgetState();
        var canvas = Surface(new SKSizeI(width, height)).Canvas;
        var depth = canvas.Save();
        Log.Guard(draw, canvas);
        canvas.RestoreToCount(depth);
        _context.Flush();
    }

    /// <summary>Tells Skia that the GL state is no longer as it left it.</summary>
    public void ForgetState() => _context.ResetContext();

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _interface.Dispose();
    }

    private SKSurface Surface(SKSizeI size)
    {
        if (_surface is not null && size == _size)
            return _surface;

        _surface?.Dispose();
        _size = size;
        var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, window);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
