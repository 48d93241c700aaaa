/*
 * Paints the still world into a picture of colours and depths, and draws patches of it into the
 * bound framebuffer. Update leaves the picture as it is, shifts it and paints the uncovered
 * strips, stretches it while the zoom changes, or paints it all. Shifting and stretching read
 * _picture and write _spare, as a blit between overlapping areas of one framebuffer is undefined.
 * Repaint works in the shared multisampled target, so Update must run before the frame's own
 * drawing there, and Show after Update.
 */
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
    private const float LeastStretch = 0.75f;
    private const float MostStretch = 1.8f;

    /// <summary>
    /// Show picks a program by casting the use to an index, so TileUse has to count up from 0
    /// without gaps.
    /// </summary>
    private readonly ShaderProgram[] _programs = Array.ConvertAll(
        Enum.GetNames<TileUse>(), use => new ShaderProgram(gl, "patch", "still", use.ToUpperInvariant()));

    private TexturedTarget _picture = NewPicture(gl);
    private TexturedTarget _spare = NewPicture(gl);
    private (long Stamp, Sun Sun, Color Background)? _content;
    private PixelGrid _grid;
    private Vector2 _pixel;
    private float _lastZoom;
    private bool _isStretched;

    /// <summary>Brings the picture up to date.</summary>
    /// <param name="mayStretch">While the camera zooms, the old picture may stand in, a little blurred.</param>
    public void Update(WorldFrame frame, bool mayStretch)
    {
        var whole = new Rectangle(0, 0, frame.Grid.Width, frame.Grid.Height);
        var content = (frame.Still.Stamp, frame.Sun, frame.Background);
        var zoom = frame.Grid.OrthographicSize;
        // All but the zoom must match: another grid size, sun, background or set of still bodies
        // rules out reuse.
        var isReusable = _content == content && _grid with { OrthographicSize = zoom } == frame.Grid;
        // How much larger the old picture must appear: painted at an orthographic size of 10 and
        // now seen at 8, it is stretched by 1.25.
        var stretch = _grid.OrthographicSize / zoom;
        // Stretching needs a zoom that differs from the last frame's. Once the zoom rests, a
        // stretch other than 1 leads to a full, sharp repaint below.
        _isStretched = isReusable && mayStretch && zoom != _lastZoom && stretch is > LeastStretch and < MostStretch;
        _lastZoom = zoom;
        if (_isStretched)
        {
            // Only the spare changes here. The picture and its keys stay, so each zooming frame
            // stretches the same sharp original and the blur does not add up.
            Reuse(frame, whole, stretch);
            return;
        }

        if (!isReusable || stretch != 1)
        {
            Repaint(frame, _picture, whole);
        }
        else if (_pixel != frame.Pixel)
        {
            Reuse(frame, whole, stretch);
            (_picture, _spare) = (_spare, _picture);
        }

        (_content, _grid, _pixel) = (content, frame.Grid, frame.Pixel);
    }

    /// <summary>Draws patches of it into the bound framebuffer, ready for their use.</summary>
    public void Show(WorldFrame frame, ScreenPatches patches, TileUse use)
    {
        const float slackPixels = 1.5f;
        var slack = frame.Grid.PixelSize * slackPixels;
        var sun = frame.Sun;
        // The least value keeps the sum above 0 for the division below, which scales the parts to
        // a mean of 1: (0.6, 0.5, 0.4) becomes (1.2, 1, 0.8).
        var hue = Vector3.Max(Vector3.One - WorldPass.Rgb(sun.Shade) / WorldPass.Rgb(sun.Light), new Vector3(1e-3f));
        Matrix4x4.Invert(frame.Projection, out var toWorld);

        var (picture, program) = (_isStretched ? _spare : _picture, _programs[(int)use]);
        program.Use();
        shadows.Bind(program);
        picture[0].Bind(program, "colors", 0);
        picture[1].Bind(program, "depths", 1);
        program.Set("screenToSun", toWorld * shadows.SunProjection);
        program.Set("sunHue", hue * 3 / Vector3.Sum(hue));
        program.Set("depthSlack", slack / (Viewpoint.Reach * 2));
        // DrawWorld does not clear the target first, so under Lequal old depths could reject the
        // patches. Meshes need Lequal back afterwards.
        gl.DepthFunc(DepthFunction.Always);
        patches.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private static TexturedTarget NewPicture(GL gl) =>
        new(gl, new GpuTexture(gl, GLEnum.Rgba8), new GpuTexture(gl, GLEnum.DepthComponent24));

    /// <summary>Makes the spare from what the picture has of the frame's view, and paints the rest around it.</summary>
    private void Reuse(WorldFrame frame, Rectangle whole, float stretch)
    {
        var half = new Vector2(whole.Width, whole.Height) / 2;
        // Where the old picture's middle now lies. On a view of 800 by 600, a move of _pixel from
        // (100, 50) to (110, 50) gives (390, 300): the picture spans -10 to 790, its columns from
        // 10 on are reused, and a strip of 10 at x = 790 is painted.
        var middle = half + _pixel * stretch - frame.Pixel;
        var (low, high) = (Vector2.Round(middle - half * stretch), Vector2.Round(middle + half * stretch));
        var place = Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        var reused = Rectangle.Intersect(whole, place);
        _spare.DrawInto(whole.Width, whole.Height);
        if (place.Size == whole.Size)
            _picture.CopyTo(_spare.Framebuffer, reused with { X = reused.X - place.X, Y = reused.Y - place.Y }, reused);
        else
            _picture.StretchTo(_spare.Framebuffer, place);

        // The side strips take the full height and the others only the reused width, so no corner
        // is painted twice. Pixels count from the bottom, so Top is the lower edge. After a jump
        // beyond the view, reused is empty at 0 and the second strip covers everything.
        Repaint(frame, _spare, whole with { Width = reused.Left });
        Repaint(frame, _spare, whole with { X = reused.Right, Width = whole.Width - reused.Right });
        Repaint(frame, _spare, reused with { Y = 0, Height = reused.Top });
        Repaint(frame, _spare, reused with { Y = reused.Bottom, Height = whole.Height - reused.Bottom });
    }

    private void Repaint(WorldFrame frame, TexturedTarget picture, Rectangle area)
    {
        if (area.Width == 0 || area.Height == 0)
            return;

        var (width, height) = (frame.Grid.Width, frame.Grid.Height);
        // The area in clip space, where 0 becomes -1 and the full width 1; it picks the bodies
        // worth drawing.
        var box = new Bounds(Seen(area.X, area.Y, -1), Seen(area.Right, area.Bottom, 1));
        // This gives the picture its size before the copy below; the target is bound second
        // because the drawing goes there.
        picture.DrawInto(width, height);
        target.DrawInto(width, height);
        // Clears and blits obey the scissor too: it protects the rest of the target, and must be
        // off again before later passes.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        pass.Clear(frame.Background.WithAlpha(0));
        pass.DrawOpaque(frame.Still.Within(box, frame.Projection), frame, shadows, isKept: true);
        gl.Disable(EnableCap.ScissorTest);
        target.CopyTo(picture.Framebuffer, area, area);

        Vector3 Seen(int x, int y, float depth) => new(x * 2f / width - 1, y * 2f / height - 1, depth);
    }
}
