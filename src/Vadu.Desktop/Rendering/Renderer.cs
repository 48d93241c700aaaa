using Silk.NET.OpenGL;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws the running app into the current GL context: the world, then the UI.</summary>
public sealed class Renderer : IModelRenderer, IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    private readonly UiPass _ui = new();
    private readonly MeshDrawer _drawer;
    private readonly WorldPass _world;
    private readonly WorldFrame _frame = new();
    private readonly Stage _window;
    private readonly Lazy<(Stage Stage, ColorTarget Result)> _studio;

    public Renderer()
    {
        _drawer = new MeshDrawer(_gl);
        _world = new WorldPass(_gl, _drawer);
        _window = NewStage(shadowSize: 2048);
        _studio = new(() => (NewStage(shadowSize: 512), new ColorTarget(_gl, samples: 0)));
    }

    public void DrawFrame()
    {
        var (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        _frame.CaptureScenes((float)width / height);
        if (_frame.IsEmpty)
        {
            _world.ResetState();
            _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
            _world.Clear(_frame.Background);
        }
        else
        {
            _world.Draw(_frame, _window.Shadows, _window.Target, width, height);
            _window.Target.ResolveInto(0);
        }

        _ui.Draw(width, height, UiSystem.Draw);
        _drawer.EndFrame();
        _world.EndFrame();
    }

    /// <summary>What the last frame drew, as long as it has not been presented.</summary>
    public Picture ReadFrame()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        return Read(Screen.PixelWidth, Screen.PixelHeight);
    }

    public Picture Render(WorldFrame frame, int width, int height)
    {
        var (stage, result) = _studio.Value;
        _world.Draw(frame, stage.Shadows, stage.Target, width, height);
        result.DrawInto(width, height);
        stage.Target.ResolveInto(result.Framebuffer);
        var picture = Read(width, height);

        // The UI asks for pictures while it is being drawn.
        _ui.ForgetState();
        return picture;
    }

    /// <summary>The GL objects end with the context.</summary>
    public void Dispose() => _ui.Dispose();

    private Stage NewStage(int shadowSize) =>
        new(new ShadowMaps(_gl, _drawer, shadowSize), new ColorTarget(_gl, Samples));

    private Picture Read(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return Picture.FromRowsUpwards(width, height, pixels);
    }

    private sealed record Stage(ShadowMaps Shadows, ColorTarget Target);
}
