using Vadu.Engine.Input;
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
    private CraftProgression?[] _places = [];
    private bool _hasGaps;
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
        _places = new CraftProgression?[_slots.Count];
        _grid.DestroyChildren();
        _grid.AddRange([.. _slots]);

        // A slot's action puts another of its buttons where it was pressed: Collect where Finish was, the empty
        // slot's where Collect was. The other slots keep what they show, so they take the next click at once.
        foreach (var slot in _slots)
            slot.Pressed += slot.IgnoreSecondClick;
    }

    public void OpenMenu(bool doEntryAnimation)
    {
        if (_queue is not { } queue)
            return;

        this.IgnoreSecondClick();
        Array.Clear(_places);
        queue.Refresh();
        _previews.DestroyChildren();
        foreach (var recipe in queue.Recipes)
            _previews.Add(new RecipePreviewSlotView(recipe, queue.IsUnlocked(recipe)).Grow());
        for (var i = 0; doEntryAnimation && i < _slots.Count; i++)
            _slots[i].AnimateSlotEntry(SlotsEntryDelay * i);
    }

    /// <summary>
    /// Shows the queue in its places. A craft keeps its place while the pointer is over the slots, so that the next
    /// craft does not move into a place just collected or cancelled under the next click; once the pointer has left,
    /// the crafts close up into the queue's order, which is the order in which they run.
    /// </summary>
    public void SetUpSlots()
    {
        if (_queue is not { } queue)
            return;

        if (!IsPointerOverSlots)
            Array.Clear(_places);
        for (var i = 0; i < _places.Length; i++)
        {
            if (_places[i] is { } shown && !queue.Crafts.Contains(shown))
                _places[i] = null;
        }

        foreach (var craft in queue.Crafts)
        {
            if (Array.IndexOf(_places, craft) < 0 && Array.IndexOf(_places, null) is var free and >= 0)
                _places[free] = craft;
        }

        _hasGaps = false;
        for (var i = 0; i < _slots.Count; i++)
        {
            _hasGaps |= _places[i] != queue.Crafts.ElementAtOrDefault(i);
            _slots[i].Refresh(_places[i]);
        }
    }

    protected override void OnUpdate()
    {
        if (_hasGaps && !IsPointerOverSlots)
            SetUpSlots();
    }

    // A card's cancel button stands out over its corner.
    private bool IsPointerOverSlots =>
        _grid.ScreenRect.Inflate(CraftingActiveSlotView.CancelSize).Contains(Pointer.Position);
}
