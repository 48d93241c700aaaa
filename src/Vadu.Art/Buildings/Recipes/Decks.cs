using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The platform on which every building stands.</summary>
internal static class Decks
{
    /// <summary>Placed from the footprint's corner. Its edges are clear, so a corridor fits anywhere.</summary>
    public static Shape Of(Footprint footprint)
    {
        var size = footprint.Size - new Vector3(2, 0, 2) * Footprint.DeckInset;
        var plan = Outline.Rectangle(size.X, size.Z, 3.5f, steps: 2);
        return Prism(plan, Footprint.WalkwayHeight, Steel, bevel: 0.6f).Topped(Deck).At(footprint.Size / 2);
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
