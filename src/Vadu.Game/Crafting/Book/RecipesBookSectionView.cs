/*
 * Lists a building's recipes and passes the chosen one on. Initialize must come first, as it
 * supplies the queue and the event bus; OpenMenu then rebuilds the rows, and a row's callback
 * leads to SelectRecipe, which raises the events on that bus.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Book;

/// <summary>The list from which a craft is started. Each opening sends at most one recipe.</summary>
public sealed class RecipesBookSectionView : Widget
{
    private const float SlotsAnimationDelay = 0.1f;

    private readonly Column _rows = Ui.Column().Spaced(20);
    private readonly ScrollView _scroll;
    private (CraftingQueueRules Queue, EventDispatcher Bus)? _building;

    public RecipesBookSectionView() => _scroll = this.Grow().Add(Ui.Scroll(_rows));

    public void Initialize(CraftingQueueRules queue, EventDispatcher buildingBus) => _building = (queue, buildingBus);

    public void OpenMenu()
    {
        // Before Initialize there is no building to list, so opening does nothing.
        if (_building is not var (queue, _))
            return;

        this.IgnoreSecondClick();
        _scroll.Distance = 0;
        _scroll.CanScroll = !ServiceLocator.Require<GameTutorialService>().IsTutorialActive();
        _rows.DestroyChildren();
        foreach (var (index, recipe) in queue.Recipes.Index())
        {
            // Each row starts 0.1 s after the one above it, so the third, with index 2, waits 0.2
            // s.
            _rows.Add(new RecipeBookSlotView(index, recipe, queue, gemsSpent => SelectRecipe(recipe, gemsSpent)))
                .RiseIn(height: 70, seconds: 0.4f, SlotsAnimationDelay * index);
        }
    }

    private void SelectRecipe(RecipeConfig recipe, int gemsSpent)
    {
        // A choice that arrives once the section is inactive is dropped, which keeps a second
        // recipe from following the first.
        if (!Active || _building is not var (_, bus))
            return;

        bus.Raise<CloseRecipeBookEvent>();
        bus.Raise(new TryAddCraftingToQueueEvent(recipe, gemsSpent));
    }
}
