namespace Vadu.Engine.UI;

/// <summary>How a label's text looks. The theme has the styles; a view varies one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>ExtraBold instead of SemiBold.</summary>
    public bool IsBold { get; init; }

    /// <summary>Breaks into lines. Otherwise a text that is too wide only shrinks.</summary>
    public bool Wraps { get; init; }

    public (Color Color, float Width) Outline { get; init; }

    public (Color Color, float Drop) Shadow { get; init; }
}
