using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Queue;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Menu;

/// <summary>The crafting tab: the places of the queue, above a row of what the building can make.</summary>
public sealed class CraftingSectionMenuView : Column
{
    private const float SlotsEntryDelay = 0.08f;

    private readonly Grid _grid = new() { Gap = 24, Columns = 2 };
    private readonly Row _previews = Ui.Row();
    private List<CraftingSlotView> _slots = [];
    private CraftingQueueRules? _queue;

    public CraftingSectionMenuView()
    {
        (Gap, Weight) = (Theme.WideGap, 1);
        AddRange(_grid.Grow(), Ui.Well(Ui.Caption("CRAFTING_RECIPES").Centered(), _previews).Pad(Theme.Gap));
    }

    public IReadOnlyList<CraftingSlotView> Slots => _slots;

    public void Initialize(CraftingQueueRules queue, EventDispatcher buildingBus)
    {
        _queue = queue;
        _slots = [.. Enumerable.Range(0, queue.TotalSlots).Select(i => new CraftingSlotView(i, queue, buildingBus))];
        _grid.DestroyChildren();
        _grid.AddRange([.. _slots]);

        // An action moves crafts between the slots, and so puts another button under the pointer.
        foreach (var slot in _slots)
            slot.Pressed += this.IgnoreSecondClick;
    }

    public void OpenMenu(bool doEntryAnimation)
    {
        if (_queue is not { } queue)
            return;

        this.IgnoreSecondClick();
        queue.Refresh();
        _previews.DestroyChildren();
        foreach (var recipe in queue.Recipes)
            _previews.Add(new RecipePreviewSlotView(recipe, queue.IsUnlocked(recipe)).Grow());
        for (var i = 0; doEntryAnimation && i < _slots.Count; i++)
            _slots[i].AnimateSlotEntry(SlotsEntryDelay * i);
    }

    public void SetUpSlots() => _slots.ForEach(static slot => slot.Refresh());
}
