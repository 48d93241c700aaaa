/*
 * Builds a material's frame with a row of three dots below it, all in the constructor, so a
 * changed abundance needs a new view.
 */
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>A searched material over a site, with a dot for each step of its abundance there.</summary>
public sealed class SearchSlotView : Column
{
    private const int Plentiful = 3;

    public SearchSlotView(string materialId, int availability)
    {
        (MaterialId, Gap) = (materialId, 8);
        var catalogue = new MaterialCatalogue();
        var frame = Add(new MaterialFrame(112));
        frame.ShowMaterial(catalogue.Find(materialId), isSilhouette: !catalogue.WasOwned(materialId));

        var dots = Add(Ui.Row().Spaced(6).Centered());
        // An availability of 2 gives two gold dots and one muted; 0 leaves all three muted, and 5
        // still shows three gold.
        for (var step = 1; step <= Plentiful; step++)
            dots.Add(new Box(step <= availability ? Theme.Gold : Theme.Muted, Corners.Pill).Sized(26, 16));
    }

    public string MaterialId { get; }
}
