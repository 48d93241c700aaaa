using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The platform on which every building stands.</summary>
internal static class Decks
{
    private const float Top = Footprint.WalkwayHeight;

    /// <summary>Placed from the footprint's corner. Its edges are clear, so a corridor fits anywhere.</summary>
    public static Shape Of(Footprint footprint)
    {
        var size = footprint.Size - new Vector3(2, 0, 2) * Footprint.DeckInset;
        var slab = Prism(Outline.Rectangle(size.X, size.Z, 2, steps: 1), Top, Steel, bevel: 0.6f).Topped(Deck);
        Vector2[] corner = [new(0, -5), new(0, -1.8f), new(-1.8f, 0), new(-5, 0), new(-5, -1), new(-1, -5)];
        var bumper = Prism(corner, 3.6f, Orange);
        return (slab + bumper.At(size.X / 2 + 0.3f, 0, size.Z / 2 + 0.3f).MirrorX().MirrorZ()).At(footprint.Size / 2);
    }

    /// <summary>The coloured tiles inside the walkway, placed from the middle of the deck's top.</summary>
    public static Shape Floor(Footprint footprint, Color color)
    {
        const float tile = 12;
        var (width, depth, seam) = (footprint.Yard.X + 1, footprint.Yard.Z + 1, color.Lighten(0.16f));
        var outline = Outline.Rectangle(width, depth, 3, steps: 2);
        return Group(
            Polygon(color, Array.ConvertAll(outline, point => new Vector3(point.X, 0.05f, point.Y))),
            Plate(0.7f, depth, seam).Row(footprint.Width * 4 - 2, x: tile).Up(0.1f),
            Plate(width, 0.7f, seam).Row(footprint.Depth * 4 - 2, z: tile).Up(0.1f));
    }
}
