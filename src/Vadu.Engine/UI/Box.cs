namespace Vadu.Engine.UI;

/// <summary>A rounded, coloured rectangle behind its children. It blocks the pointer.</summary>
public class Box : Widget
{
    public Box(Color color, Corners corners = default, params ReadOnlySpan<Widget> children)
        : base(children) => (Color, Corners, BlocksPointer) = (color, corners, true);

    public Color Color { get; set; }

    /// <summary>Set, the fill runs from <see cref="Color"/> at the top, or the left, to this one.</summary>
    public Color? GradientEnd { get; set; }

    public bool IsGradientHorizontal { get; set; }

    public Corners Corners { get; set; }

    public (Color Color, float Width) Border { get; set; }

    /// <summary>A flat copy of the box, dropped by some units.</summary>
    public (Color Color, float Drop) Shadow { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds with { Y = Bounds.Y - Shadow.Drop }, Corners, Shadow.Color);
        if (GradientEnd is { } end)
            painter.Fill(Bounds, Corners, Color, end, IsGradientHorizontal);
        else
            painter.Fill(Bounds, Corners, Color);

        if (Border.Width > 0)
            painter.Outline(Bounds, Corners, Border.Color, Border.Width);
    }

    private protected override void PushClip(Painter painter) => painter.PushClip(Bounds, Corners);
}
