/*
 * Shows what a recipe makes, looked up in the catalogue by the recipe's result id. Each call of
 * Show replaces the picture, the count and NameTerm, and returns the view for chaining.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>What a recipe makes, and how many. A locked recipe shows only an outline.</summary>
public sealed class RecipeResultView : Widget
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly CountPill _amount = new();
    private readonly MaterialFrame _frame;

    public RecipeResultView(float size)
    {
        _frame = this.Sized(size).Add(new MaterialFrame(size));
        Add(_amount);
    }

    public string NameTerm { get; private set; } = "";

    public RecipeResultView Show(RecipeConfig? recipe, bool isLocked = false)
    {
        var material = _catalogue.Find(recipe?.result ?? "");
        // Left for the owner to display. The lock does not touch it, so a locked recipe still
        // gives its real name here.
        NameTerm = material?.name ?? "UNKNOWN";
        _frame.ShowMaterial(material, isSilhouette: isLocked);
        var amount = Numbers.Times(recipe?.resultAmount ?? 0);
        (_amount.Active, _amount.Label.Text) = (recipe is not null && !isLocked, amount);
        return this;
    }
}
