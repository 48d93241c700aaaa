namespace Vadu.Engine.UI;

/// <summary>How a text input or a dropdown looks. The accent marks the focus, the caret and what is selected.</summary>
public sealed record FieldStyle(TextStyle Text, Color Fill, Color Edge, Color Accent)
{
    public float Height { get; init; } = 104;

    public float Radius { get; init; } = 24;

    public float Inset { get; init; } = 24;

    internal void DrawFrame(Painter painter, Rect bounds, bool hasFocus)
    {
        painter.Fill(bounds, Radius, Fill);
        painter.Outline(bounds, Radius, hasFocus ? Accent : Edge, 4);
    }
}
