using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Book;

/// <summary>One recipe of the book: what it makes and needs, and the button that starts it.</summary>
public sealed class RecipeBookSlotView : Box
{
    // Room for the longest word for craft at its full size, with a narrow margin on each side.
    private const float ButtonWidth = 256;
    private const float CaptionMargin = 14;

    private readonly CraftingQueueRules _queue;
    private readonly Ingredients _ingredients;
    private readonly List<CraftingRequirementSlotView> _chips;

    // Said where the craft is begun, as a missing ingredient is, rather than only when it is collected.
    private readonly Label _noRoom = Ui.Note("RECIPE_STORAGE_FULL").Tinted(Theme.Bad);

    /// <param name="addRecipe">Takes the gems that the player agreed to pay for what is missing.</param>
    public RecipeBookSlotView(int index, RecipeConfig recipe, CraftingQueueRules queue, Action<int> addRecipe)
        : base(Theme.Card, Theme.CardRadius)
    {
        (Recipe, _queue, _ingredients) = (recipe, queue, Ingredients.Of(recipe));
        _chips = [.. CraftingRequirementSlotView.Of(_ingredients, size: 88)];
        var caption = Ui.Text(Theme.OnButton, "RECIPE_CRAFT").Centered().Pad(CaptionMargin, 0);
        CraftButton = Ui.Button(caption, () => addRecipe(0)).Tall(Theme.ButtonHeight).Tagged($"RecipeSlot_{index}");
        BuyMissingButton = PriceButton.Gems(() => OfferWhatIsMissing(addRecipe));

        var isUnlocked = queue.IsUnlocked(recipe);
        var result = new RecipeResultView(148).Show(recipe, isLocked: !isUnlocked);
        var name = Ui.Heading(result.NameTerm);
        (Color, Shadow) = isUnlocked ? (Theme.Card, (Theme.Well, 6f)) : (Theme.Well, default);
        this.Pad(24, Theme.Gap).AtLeast(height: 208).Add(isUnlocked ? Offer(result, name) : Locked(result, name));

        // The colonists go on consuming while the book is open.
        this.Listen<ResourceUpdatedEvent>(ServiceLocator.Require<EventDispatcher>(), _ =>
        {
            if (IsVisible)
                UpdateSlotState();
        });
        UpdateSlotState();
    }

    public RecipeConfig Recipe { get; }

    public ButtonView CraftButton { get; }

    public PriceButton BuyMissingButton { get; }

    private Row Offer(Widget result, Label name)
    {
        var time = new Amount("upgrade_speed", Theme.Caption)
        {
            Text = ServiceLocator.Require<ITimeService>().FormatTime(_queue.GetCraftingSeconds(Recipe.recipeId)),
        };
        var action = Ui.Column(time.Centered(), Ui.Stack(CraftButton, BuyMissingButton)).Spaced(8).Wide(ButtonWidth);
        var needs = Ui.Column(name, Ui.Row([.. _chips]).Spaced(24).Cards(), _noRoom).Spaced(4);
        return Ui.Row(result, needs.Grow(), action).Spaced(24);
    }

    private Row Locked(Widget result, Label name)
    {
        var reason = new Label(Theme.Caption, RecipeLock.Reason(Recipe));
        return Ui.Row(result, Ui.Lines(name.Tinted(Theme.Muted), reason).Grow(), Ui.Icon("lock").Wide(ButtonWidth))
            .Spaced(24);
    }

    private void UpdateSlotState()
    {
        _chips.ForEach(static chip => chip.UpdateRequirement());
        CraftButton.Active = _queue.CanBeCrafted(Recipe);
        BuyMissingButton.Active = !CraftButton.Active;
        BuyMissingButton.Price.Value = _ingredients.MissingGemsCost;
        _noRoom.Active = !_queue.ResultFits(Recipe);
    }

    private void OfferWhatIsMissing(Action<int> addRecipe)
    {
        BuyMissingButton.IgnoreSecondClick();
        ServicesManager.Require<UIService>()
            .PushPopup(new MaterialBuyView.Config(_ingredients.Materials, _ingredients.Resources, addRecipe));
    }
}
