using System.Drawing;
using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;
using Color = Vadu.Engine.Color;

namespace Vadu.Desktop.Rendering;

/// <summary>
/// Keeps the picture of all that stands still, which is most of the world. When the camera pans, the picture is
/// shifted and only the strips that come into sight are drawn. This is what makes the game fast without a GPU.
/// </summary>
internal sealed class StillLayer(GL gl, WorldPass pass, ShadowMaps shadows, SmoothTarget target)
{
    private readonly CoverProgram _show = new(gl, "still");
    private TexturedTarget _picture = NewPicture(gl);
    private TexturedTarget _spare = NewPicture(gl);
    private (long Stamp, PixelGrid Grid, Sun Sun, Color Background)? _kept;
    private Vector2 _pixel;

    /// <summary>Fills the target with the still world, and leaves it bound.</summary>
    public void Draw(WorldFrame frame)
    {
        var whole = new Rectangle(0, 0, frame.Grid.Width, frame.Grid.Height);
        var wanted = (frame.Still.Stamp, frame.Grid, frame.Sun, frame.Background);
        var pan = Vector2.Clamp(frame.Pixel - _pixel, new Vector2(-whole.Width), new Vector2(whole.Width));
        var shift = new Size((int)pan.X, (int)pan.Y);
        var reused = Rectangle.Intersect(whole, whole with { Location = Point.Empty - shift });
        if (_kept != wanted || reused.Width == 0 || reused.Height == 0)
            Repaint(frame, whole);
        else if (!shift.IsEmpty)
            Scroll(frame, whole, reused, shift);

        (_kept, _pixel) = (wanted, frame.Pixel);
        Show(frame);
    }

    private static TexturedTarget NewPicture(GL gl) =>
        new(gl, new GpuTexture(gl, GLEnum.Rgba8), new GpuTexture(gl, GLEnum.DepthComponent24));

    private void Scroll(WorldFrame frame, Rectangle whole, Rectangle reused, Size shift)
    {
        (_picture, _spare) = (_spare, _picture);
        _picture.DrawInto(whole.Width, whole.Height);
        _spare.CopyTo(_picture.Framebuffer, reused with { Location = reused.Location + shift }, shift * -1, true);
        if (shift.Width != 0)
            Repaint(frame, whole with { X = shift.Width > 0 ? reused.Right : 0, Width = Math.Abs(shift.Width) });
        if (shift.Height != 0)
            Repaint(frame, reused with { Y = shift.Height > 0 ? reused.Bottom : 0, Height = Math.Abs(shift.Height) });
    }

    private void Repaint(WorldFrame frame, Rectangle area)
    {
        var (width, height) = (frame.Grid.Width, frame.Grid.Height);
        var box = new Bounds(Seen(area.X, area.Y, -1), Seen(area.Right, area.Bottom, 1));
        _picture.DrawInto(width, height);
        target.DrawInto(width, height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        pass.Clear(frame.Background.WithAlpha(0));
        pass.DrawOpaque(frame.Still.Within(box, frame.Projection), frame, shadows, isKept: true);
        gl.Disable(EnableCap.ScissorTest);
        target.CopyTo(_picture.Framebuffer, area, Size.Empty, withDepth: true);

        Vector3 Seen(int x, int y, float depth) => new(x * 2f / width - 1, y * 2f / height - 1, depth);
    }

    private void Show(WorldFrame frame)
    {
        const float slackPixels = 1.5f;
        var slack = frame.Grid.PixelSize * slackPixels;
        var sun = frame.Sun;
        var hue = Vector3.Max(Vector3.One - WorldPass.Rgb(sun.Shade) / WorldPass.Rgb(sun.Light), new Vector3(1e-3f));
        Matrix4x4.Invert(frame.Projection, out var toWorld);

        target.DrawInto(frame.Grid.Width, frame.Grid.Height);
        _show.Use();
        shadows.Bind(_show);
        _picture[0].Bind(_show, "colors", 0);
        _picture[1].Bind(_show, "depths", 1);
        _show.Set("screenToSun", toWorld * shadows.SunProjection);
        _show.Set("sunHue", hue * 3 / Vector3.Sum(hue));
        _show.Set("depthSlack", slack / (Viewpoint.Reach * 2));
        gl.DepthFunc(DepthFunction.Always);
        _show.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
