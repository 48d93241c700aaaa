/*
 * Holds the colours that models are painted with, and three ready paints made from them. The
 * paints read Glass and Lamplight while the class initialises, and static fields are set in the
 * order they are written, so the colours must stay above them; a paint moved higher would be built
 * from an unset colour. Glossy and Glowing turn a colour into a paint where it is used.
 */
using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>The colours of Vadu. A resource keeps its colour on buildings, icons and bars.</summary>
public static class Palette
{
    public static readonly Color Ground = Color.Hex(0xD6865C);
    public static readonly Color Sand = Color.Hex(0xE8A472);
    public static readonly Color Stone = Color.Hex(0xB5603F);
    public static readonly Color Soil = Color.Hex(0x6B4334);
    public static readonly Color Grass = Color.Hex(0x69C64B);
    public static readonly Color Leaf = Color.Hex(0x3FA34D);

    public static readonly Color Hull = Color.Hex(0xF4F1EC);
    public static readonly Color Deck = Color.Hex(0xD5D8E2);
    public static readonly Color Metal = Color.Hex(0xB9BFCB);
    public static readonly Color Steel = Color.Hex(0x7C86A0);
    public static readonly Color Trim = Color.Hex(0x3C4560);
    public static readonly Color Glass = Color.Hex(0x6FD3F0);
    public static readonly Color Solar = Color.Hex(0x2F5BD0);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Alarm = Color.Hex(0xFF5A5F);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A8);

    public static readonly Color Energy = Color.Hex(0xFFD93D);
    /// <summary>
    /// Equal to Grass but held apart, so a change to one leaves the other as it is.
    /// </summary>
    public static readonly Color Food = Color.Hex(0x69C64B);
    public static readonly Color Oxygen = Color.Hex(0x3FD6C0);
    public static readonly Color Water = Color.Hex(0x3DA5FF);
    public static readonly Color Happiness = Color.Hex(0xF06FB0);
    /// <summary>
    /// Close to Energy: only the middle byte differs, 0xC9 against 0xD9.
    /// </summary>
    public static readonly Color Cash = Color.Hex(0xFFC93D);
    public static readonly Color Gems = Color.Hex(0xC86BFA);

    /// <summary>Glass that shows nothing of what is behind it.</summary>
    public static readonly Paint Window = new(Glass, Gloss: 1, Glow: 0.35f);

    /// <summary>Glass that can be seen through. It casts no shadow.</summary>
    public static readonly Paint Pane = new(Glass.Lighten(0.15f).WithAlpha(0.24f), Gloss: 1, Glow: 0.4f);

    public static readonly Paint Lamp = Lamplight.Glowing();

    /// <summary>
    /// Sets the gloss alone and leaves the rest of the paint at its defaults. The result is a
    /// Paint, which Glowing does not extend, so a paint with both needs the constructor, as Window
    /// does.
    /// </summary>
    public static Paint Glossy(this Color color, float gloss = 0.7f) => new(color, Gloss: gloss);

    public static Paint Glowing(this Color color, float glow = 1) => new(color, Glow: glow);
}
