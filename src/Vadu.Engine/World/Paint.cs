namespace Vadu.Engine.World;

/// <summary>The look of a face. Any colour is a matt paint; one with an alpha below 1 can be seen through.</summary>
/// <param name="Gloss">From 0 to 1, how much the face glints and mirrors the sky.</param>
/// <param name="Glow">From 0 to 1, how much the face shines by itself, whatever the sun does.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}
