/*
 * Turns drawing calls in a widget's y-up space into Skia calls on the current canvas. BeginLayer
 * picks the canvas, then Enter sets the matrix and opacity for one widget, and what is drawn next
 * uses both until another Enter. Y is negated in each coordinate rather than mirrored by the
 * matrix, so text and images stay upright. The shape methods share one paint and one rounded
 * rectangle, refilled by Brush and Shape, while shaders, filters and paths come from caches. Each
 * pushed clip needs its own PopClip.
 */
using SkiaSharp;

namespace Vadu.Engine.UI;

/// <summary>Draws shapes in a widget's local space (y up), faded by the widget's opacity.</summary>
public sealed class Painter
{
    // Badges and shadows reach past their widget, so one just outside a clip may still show.
    private const float CullMargin = 160;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// Shared by all rounded shapes: what Shape returns holds only until its next call.
    /// </summary>
    private readonly SKRoundRect _shape = new();
    private readonly SKPoint[] _radii = new SKPoint[4];
    private readonly SkiaCache<(SKColor, SKColor), SKShader> _gradients = new(ToGradient);
    private readonly SkiaCache<(SKColor, bool), SKColorFilter> _filters = new(ToFilter);
    private readonly SkiaCache<Vector2[], SKPath> _polygons = new(ToPath);
    private readonly SkiaCache<SKColor, SKShader> _glows = new(ToGlow);
    /// <summary>
    /// Takes any drawing done before the first BeginLayer, so no method has to check for null.
    /// </summary>
    private SKCanvas _canvas = new SKNoDrawCanvas(1, 1);
    private float _opacity;
    private float _pixelsPerUnit;
    /// <summary>
    /// Counts the open clips, so that Enter tests for culling only inside one.
    /// </summary>
    private int _clipDepth;

    internal Painter()
    {
    }

    public void Fill(Rect rect, Corners corners, Color color)
    {
        if (color.A > 0 && rect is { Width: > 0, Height: > 0 })
            _canvas.DrawRoundRect(Shape(rect, corners), Brush(color));
    }

    /// <summary>Fills with a gradient from top to bottom, or else from left to right.</summary>
    public void Fill(Rect rect, Corners corners, Color from, Color to, bool horizontal = false)
    {
        if (rect is not { Width: > 0, Height: > 0 })
            return;

        // One shader runs down the unit square; the canvas stretches it over the rectangle.
        _canvas.Save();
        _canvas.ClipRoundRect(Shape(rect, corners), antialias: true);
        _canvas.Translate(rect.X, -rect.Top);
        _canvas.Scale(rect.Width, rect.Height);
        // The gradient runs down the unit square; a quarter turn anticlockwise about its centre
        // brings the top, and with it the first colour, to the left.
        if (horizontal)
            _canvas.RotateDegrees(-90, 0.5f, 0.5f);
        // The widget's opacity goes into the paint and not into the key, so a fading widget keeps
        // using one cached shader.
        Brush(Color.White).Shader = _gradients[(Convert(from, 1), Convert(to, 1))];
        _canvas.DrawPaint(_paint);
        // Brush does not clear the shader, so left in place it would colour the next shape.
        _paint.Shader = null;
        _canvas.Restore();
    }

    /// <summary>Draws a border just inside the rectangle.</summary>
    public void Outline(Rect rect, Corners corners, Color color, float width)
    {
        var shape = Shape(rect, corners);
        // A stroke straddles its path, so the path moves in by half the width: a border of 4 moves
        // in by 2 and its outer side meets the edge.
        shape.Deflate(width / 2, width / 2);
        _canvas.DrawRoundRect(shape, Brush(color, width));
    }

    public void Circle(Vector2 center, float radius, Color color) =>
        _canvas.DrawCircle(center.X, -center.Y, radius, Brush(color));

    /// <summary>Draws a share of a ring, clockwise from twelve o'clock.</summary>
    public void Ring(Vector2 center, float radius, float width, Color color, float share = 1)
    {
        if (share > 0)
        {
            var circle = Flip(new Rect(center, Vector2.Zero).Inflate(radius));
            // Skia measures angles clockwise from three o'clock, hence the start at -90; a share
            // of 0.25 sweeps 90 degrees. The round caps reach half the width past both ends.
            _canvas.DrawArc(circle, -90, 360 * Maths.Clamp01(share), useCenter: false, Brush(color, width));
        }
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        _canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Brush(color, width));

    /// <summary>Fills a polygon given in shares of a rectangle. Keep its points in a static array.</summary>
    public void Polygon(Rect rect, Vector2[] points, Color color) => DrawPolygon(rect, points, Brush(color));

    /// <summary>Fills a rectangle, or a polygon in it, with a light that fades from the centre to the sides.</summary>
    public void Glow(Rect rect, Color color, Vector2[]? points = null)
    {
        // The shader is cached for the opaque hue, and the colour's own alpha is applied through
        // the paint.
        Brush(Color.White.WithAlpha(color.A)).Shader = _glows[Convert(color.WithAlpha(1), 1)];
        DrawPolygon(rect, points ?? Square, _paint);
        _paint.Shader = null;
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint, bool grey = false)
    {
        // The longer side in pixels tells the sprite what size is wanted; without an image nothing
        // is drawn.
        if (sprite.ImageOf(Math.Max(rect.Width, rect.Height) * _pixelsPerUnit) is not { } image)
            return;

        // An untinted sprite in colour needs no filter. Alpha is left out of the test, since the
        // paint carries it.
        var plain = !grey && tint.WithAlpha(1) == Color.White;
        var filter = plain ? null : _filters[(Convert(tint.WithAlpha(1), 1), grey)];
        Brush(Color.White.WithAlpha(tint.A)).ColorFilter = filter;
        _canvas.DrawImage(image, Flip(rect), Smooth, _paint);
        _paint.ColorFilter = null;
    }

    public void PushClip(Rect rect)
    {
        _clipDepth++;
        // Saves the matrix along with the clip, so PopClip also brings back the space that was
        // current here.
        _canvas.Save();
        _canvas.ClipRect(Flip(rect));
    }

    public void PushClip(Rect rect, Corners corners)
    {
        _clipDepth++;
        _canvas.Save();
        _canvas.ClipRoundRect(Shape(rect, corners), antialias: true);
    }

    /// <summary>Leaves the rectangles out of what is drawn until the clip is popped.</summary>
    public void PushClipOut(IReadOnlyList<Rect> rects)
    {
        _clipDepth++;
        _canvas.Save();
        for (var i = 0; i < rects.Count; i++)
            _canvas.ClipRect(Flip(rects[i]), SKClipOperation.Difference, antialias: true);
    }

    public void PopClip()
    {
        _clipDepth--;
        _canvas.Restore();
    }

    internal void BeginLayer(SKCanvas canvas, float magnification) =>
        (_canvas, _pixelsPerUnit, _clipDepth) = (canvas, Screen.PixelsPerUnit * magnification, 0);

    /// <summary>Moves to a widget's space, with y flipped for Skia. False when nothing of it could be seen.</summary>
    internal bool Enter(Widget widget, float opacity)
    {
        // The matrix is replaced, not multiplied, so widgets can be entered in any order, while
        // open clips stay in force. The signs of M21 and M12 are turned because the canvas gets y
        // already negated.
        var m = widget.WorldMatrix;
        var k = Screen.PixelsPerUnit;
        _opacity = opacity;
        _canvas.SetMatrix(new SKMatrix(
            k * m.M11, -k * m.M21, k * m.M41, -k * m.M12, k * m.M22, Screen.PixelHeight - k * m.M42, 0, 0, 1));
        // A zero determinant means the widget is squashed to a line or a point.
        return m.M11 * m.M22 != m.M12 * m.M21 &&
               (_clipDepth == 0 || !_canvas.QuickReject(Flip(widget.Bounds.Inflate(CullMargin))));
    }

    internal void Text(SKTextBlob text, Vector2 baseline, Color color, float stroke = 0) =>
        _canvas.DrawText(text, baseline.X, -baseline.Y, Brush(color, stroke));

    /// <summary>
    /// Top and bottom swap roles: x 10, y 20, width 30 and height 40 give left 10, top -60, right
    /// 40, bottom -20.
    /// </summary>
    private static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    private static SKColor Convert(Color c, float opacity) =>
        new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A * opacity));

    /// <summary>
    /// The four stops are evenly spaced, so alpha is 180 at a third of the way out. Stretched with
    /// the unit square, the circle becomes an ellipse that touches the sides, and the corners stay
    /// clear.
    /// </summary>
    private static SKShader ToGlow(SKColor hue) => SKShader.CreateRadialGradient(
        new SKPoint(0.5f, 0.5f),
        0.5f,
        [hue, hue.WithAlpha(180), hue.WithAlpha(64), hue.WithAlpha(0)],
        SKShaderTileMode.Clamp);

    private static SKPath ToPath(Vector2[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: true);
        return builder.Detach();
    }

    private void DrawPolygon(Rect rect, Vector2[] points, SKPaint paint)
    {
        _canvas.Save();
        _canvas.Translate(rect.X, -rect.Y);
        // The negative height turns y up again for the points: (0, 0) is the rectangle's bottom
        // left and (1, 1) its top right.
        _canvas.Scale(rect.Width, -rect.Height);
        _canvas.DrawPath(_polygons[points], paint);
        _canvas.Restore();
    }

    /// <summary>
    /// Sets the shared paint for one draw, as an outline if the stroke is above zero and else as a
    /// fill. Shader and colour filter are left alone, so whoever sets one must clear it.
    /// </summary>
    private SKPaint Brush(Color color, float stroke = 0)
    {
        _paint.Color = Convert(color, _opacity);
        _paint.IsStroke = stroke > 0;
        if (stroke > 0)
            (_paint.StrokeWidth, _paint.StrokeCap, _paint.StrokeJoin) = (stroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        return _paint;
    }

    private SKRoundRect Shape(Rect rect, Corners corners)
    {
        // No radius exceeds half the shorter side: in a box of 40 by 20, a radius of 24 becomes
        // 10, which gives a pill.
        var most = Math.Min(rect.Width, rect.Height) / 2;
        ReadOnlySpan<float> radii = [corners.TopLeft, corners.TopRight, corners.BottomRight, corners.BottomLeft];
        for (var i = 0; i < radii.Length; i++)
            _radii[i] = new SKPoint(Math.Min(radii[i], most), Math.Min(radii[i], most));
        _shape.SetRectRadii(Flip(rect), _radii);
        return _shape;
    }

    private static SKShader ToGradient((SKColor From, SKColor To) ends) =>
        SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, 1), [ends.From, ends.To], SKShaderTileMode.Clamp);

    private static SKColorFilter ToFilter((SKColor, bool) look)
    {
        var (tint, grey) = look;
        var matrix = new float[20];
        ReadOnlySpan<byte> channels = [tint.Red, tint.Green, tint.Blue];
        ReadOnlySpan<float> luminance = [0.3f, 0.55f, 0.15f];
        for (var row = 0; row < 3; row++)
        {
            // Each row makes one output channel from red, green, blue, alpha and an offset. Grey
            // puts the same weighted sum in all three rows before tinting; the weights add up to
            // 1, so white stays at full strength.
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = channels[row] / 255f * (grey ? luminance[column] : row == column ? 1 : 0);
        }

        // Row 3, column 3: alpha passes through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
