using Silk.NET.OpenGL;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws the running app into the current GL context: the world, then the UI.</summary>
public sealed class Renderer : IModelRenderer, IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly GL _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    private readonly UiPass _ui = new();
    private readonly WorldFrame _frame = new();
    private readonly ScreenTiles _tiles = new();
    private readonly ScreenPatches _patches;
    private readonly MeshDrawer _drawer;
    private readonly WorldPass _pass;
    private readonly ShadowMaps _shadows;
    private readonly SmoothTarget _target;
    private readonly StillLayer _still;
    private readonly Lazy<(ShadowMaps Shadows, SmoothTarget Target, TexturedTarget Result)> _portraits;

    public Renderer()
    {
        Driver = _gl.GetStringS(StringName.Renderer);
        MayStretch = SoftwareDrivers.Any(Driver.Contains);
        _patches = new ScreenPatches(_gl);
        _drawer = new MeshDrawer(_gl);
        _pass = new WorldPass(_gl, _drawer);
        _shadows = new ShadowMaps(_gl, _drawer, size: 2048);
        _target = new SmoothTarget(_gl);
        _still = new StillLayer(_gl, _pass, _shadows, _target);
        _portraits = new(() => (
            new ShadowMaps(_gl, _drawer, size: 768),
            new SmoothTarget(_gl),
            new TexturedTarget(_gl, new GpuTexture(_gl, GLEnum.Rgba8))));
    }

    /// <summary>What OpenGL calls the renderer that draws: a GPU, or the software that stands in for one.</summary>
    public string Driver { get; }

    /// <summary>Whether a zooming camera may blur the picture to stay fluid. On where there is no GPU.</summary>
    public bool MayStretch { get; init; }

    public void DrawFrame()
    {
        Capture();
        DrawCaptured();
    }

    /// <summary>Culls and sorts the world, which needs no OpenGL.</summary>
    public void Capture() => _frame.CaptureScenes(Screen.PixelWidth, Screen.PixelHeight);

    public void DrawCaptured()
    {
        _pass.ResetState();
        if (_frame.IsEmpty)
        {
            _gl.BindFramebuffer(GLEnum.Framebuffer, RenderTarget.Window);
            _pass.Clear(_frame.Background);
        }
        else
        {
            DrawWorld();
        }

        _ui.Draw(Screen.PixelWidth, Screen.PixelHeight, UiSystem.Draw);
        _drawer.EndFrame();
        _pass.EndFrame();
    }

    /// <summary>What the last frame drew, as long as it has not been presented.</summary>
    public Picture ReadFrame()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, RenderTarget.Window);
        return Read(Screen.PixelWidth, Screen.PixelHeight);
    }

    public Picture Render(WorldFrame frame)
    {
        var (shadows, target, result) = _portraits.Value;
        var (width, height) = (frame.Grid.Width, frame.Grid.Height);
        _pass.ResetState();
        shadows.Update(frame);
        result.DrawInto(width, height);
        target.DrawInto(width, height);
        _pass.Clear(frame.Background);
        _pass.DrawOpaque(frame.Still.Within(WorldFrame.Seen, frame.Projection), frame, shadows);
        _pass.DrawTranslucent(frame, shadows);
        target.CopyTo(result.Framebuffer);
        var picture = Read(width, height);

        // The UI asks for pictures while it is being drawn.
        _ui.ForgetState();
        return picture;
    }

    /// <summary>The GL objects end with the context.</summary>
    public void Dispose() => _ui.Dispose();

    // Several samples to a pixel are dear without a GPU, so only the patches where something moves pass through them.
    private void DrawWorld()
    {
        _shadows.Update(_frame);
        _still.Update(_frame, MayStretch);
        _tiles.Survey(_frame);
        _target.DrawInto(_frame.Grid.Width, _frame.Grid.Height);
        ShowStill(TileUse.Covered);
        _pass.DrawOpaque(_frame.Moving, _frame, _shadows);
        _pass.DrawTranslucent(_frame, _shadows);

        _pass.ResetState();
        _gl.BindFramebuffer(GLEnum.Framebuffer, RenderTarget.Window);
        _gl.Disable(EnableCap.DepthTest);
        _target.Show(_patches);
        ShowStill(TileUse.Shaded);
        ShowStill(TileUse.Untouched);
    }

    private void ShowStill(TileUse use)
    {
        _patches.Load(_tiles.Take(use));
        _still.Show(_frame, _patches, use);
    }

    private Picture Read(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return Picture.FromRowsUpwards(width, height, pixels);
    }
}
