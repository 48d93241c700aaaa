/*
 * Shows a recipe's result as a small tile. A locked recipe gets a lock over its lower edge and
 * takes no clicks, while an unlocked one is wrapped in a clickable that opens a tooltip with the
 * result's name and a chip for each requirement.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Book;

/// <summary>A recipe in miniature. A click on an unlocked one shows what it needs.</summary>
public sealed class RecipePreviewSlotView : Widget
{
    public RecipePreviewSlotView(RecipeConfig recipe, bool isUnlocked)
    {
        var result = new RecipeResultView(140).Show(recipe, isLocked: !isUnlocked);
        // Leaves room for what hangs over the edge by this much, as the lock below does.
        this.Pad(new Insets(0, 0, 0, CountPill.Overhang));
        if (!isUnlocked)
        {
            Add(result).Add(Ui.Icon("lock", 64).Pin(Anchor.Bottom, 0, -CountPill.Overhang));
            return;
        }

        var info = Add(new NeedsTooltip(result.NameTerm, Ingredients.Of(recipe)));
        Add(Ui.Clickable(result, info.Open));
    }

    private sealed class NeedsTooltip : BaseTooltip
    {
        private readonly List<CraftingRequirementSlotView> _chips;

        public NeedsTooltip(string nameTerm, Ingredients ingredients)
        {
            _chips = [.. CraftingRequirementSlotView.Of(ingredients)];
            Border = (Theme.Track, 4);
            Content.AddRange(Ui.Heading(nameTerm).Centered(), Ui.Row([.. _chips]).Centered().Spaced(24).Cards());
        }

        /// <summary>
        /// The chips are made once, in the constructor, so their state has to be brought up to date
        /// here.
        /// </summary>
        protected override void Fill() => _chips.ForEach(static chip => chip.UpdateRequirement());
    }
}
