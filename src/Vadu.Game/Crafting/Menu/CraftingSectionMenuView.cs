using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Queue;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Menu;

/// <summary>
/// The crafting tab: the places of the queue, above a row of what the building can make. A craft keeps its place for
/// the whole visit of the building's menu, so that a place collected or cancelled stays empty and the crafts beside it
/// stay under the player's next click, whatever the pointer or the recipe book does meanwhile. The crafts close up
/// into the queue's order, the order in which they run, only when the menu opens anew.
/// </summary>
public sealed class CraftingSectionMenuView : Column
{
    private const float SlotsEntryDelay = 0.08f;

    private readonly Grid _grid = new() { Gap = 24, Columns = 2 };
    private readonly Row _previews = Ui.Row().Cards();
    private List<CraftingSlotView> _slots = [];
    private CraftProgression?[] _places = [];
    private int _asked = -1;
    private CraftingQueueRules? _queue;

    public CraftingSectionMenuView()
    {
        (Gap, Weight) = (Theme.WideGap, 1);
        AddRange(_grid.Grow(), Ui.Well(Ui.Caption("CRAFTING_RECIPES").Centered(), _previews).Pad(Theme.Gap));
    }

    public IReadOnlyList<CraftingSlotView> Slots => _slots;

    /// <summary>Binds the tab to the queue of a building whose menu opens; no craft has a place yet.</summary>
    public void Initialize(CraftingQueueRules queue, EventDispatcher buildingBus)
    {
        _queue = queue;
        _slots = [.. Enumerable.Range(0, queue.TotalSlots).Select(i => new CraftingSlotView(i, queue, buildingBus))];
        _places = new CraftProgression?[_slots.Count];
        _asked = -1;
        _grid.DestroyChildren();
        _grid.AddRange([.. _slots]);

        foreach (var (index, slot) in _slots.Index())
        {
            // A slot's action puts another of its buttons where it was pressed: Collect where Finish was, the empty
            // slot's where Collect was. The other slots keep what they show, so they take the next click at once.
            slot.Pressed += slot.IgnoreSecondClick;

            // The recipe chosen in the book that an empty slot opened shows in that slot, where the player looks.
            slot.RecipeAsked += () => _asked = index;
        }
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

    /// <summary>
    /// Shows the queue in its places. A craft that has left the queue leaves its place empty; one that has none yet
    /// takes the empty slot that asked for it, or else the first free one, so that on opening the crafts stand in
    /// the queue's order.
    /// </summary>
    public void SetUpSlots()
    {
        if (_queue is not { } queue)
            return;

        for (var i = 0; i < _places.Length; i++)
        {
            if (_places[i] is { } shown && !queue.Crafts.Contains(shown))
                _places[i] = null;
        }

        foreach (var craft in queue.Crafts)
        {
            if (Array.IndexOf(_places, craft) >= 0)
                continue;
            var place = IsFree(_asked) ? _asked : Array.FindIndex(_places, shown => shown is null);
            _asked = -1;
            if (IsFree(place))
                _places[place] = craft;
        }

        for (var i = 0; i < _slots.Count; i++)
            _slots[i].Refresh(_places[i]);

        bool IsFree(int place) => place >= 0 && place < queue.UsableSlots && _places[place] is null;
    }
}
