/*
 * Fills the node with two large glows and a field of stars, added as tinted sprites through Shine.
 * Places and sizes of stars come from hashes of their index, so the sky is the same each time.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>Stars and nebulae behind the planets. It is made for a camera of size 1 and scaled to fit.</summary>
public sealed class Starfield : Node
{
    public static readonly Color Night = Color.Hex(0x141735);

    public static readonly Sun Sunlight = new(
        Vector3.Normalize(new Vector3(-0.78f, 0.6f, -0.1f)), new Color(1.02f, 1, 0.97f), new Color(0.4f, 0.38f, 0.66f))
    {
        CastsShadows = false,
    };

    private const int Stars = 260;

    public Starfield()
    {
        Rotation = Viewpoint.Diagonal;
        Shine(Flats.Glow, new Vector2(-1.3f, 0.5f), 3.4f, Color.Hex(0x7A3FC8).WithAlpha(0.4f));
        Shine(Flats.Glow, new Vector2(1.5f, -0.6f), 3.2f, Color.Hex(0x2B6FD8).WithAlpha(0.4f));
        for (var i = 0; i < Stars; i++)
        {
            // Spreads the stars from -2.5 to 2.5 across and from -1.1 to 1.1 up.
            var place = new Vector2(Noise.Hash(i, 1) * 5 - 2.5f, Noise.Hash(i, 2) * 2.2f - 1.1f);
            // One star in eleven is a spark, 0.024 to 0.064 in size against 0.0042 to 0.0112 for a
            // disc. Brightness drives both size and opacity.
            var (isBright, brightness) = (i % 11 == 0, Noise.Hash(i, 3));
            var color = (i % 3 == 0 ? Palette.Lamplight : Color.White).WithAlpha(0.4f + brightness * 0.6f);
            Shine(isBright ? Flats.Spark : Flats.Disc, place, (0.6f + brightness) * (isBright ? 0.04f : 0.007f), color);
        }
    }

    private void Shine(Mesh shape, Vector2 place, float size, Color color) =>
        Add(new SpriteNode(shape, new Vector2(size)) { Position = new Vector3(place, 1.5f), Tint = color });
}
