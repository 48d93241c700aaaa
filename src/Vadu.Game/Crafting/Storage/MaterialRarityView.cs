using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Storage;

/// <summary>The shelf of one rarity: its materials, how many were found, and how many of each fit.</summary>
public class MaterialRarityView : Box
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly ExplorationItemRarity _itemRarity;
    private readonly Func<MaterialSlotView> _makeSlot;
    private readonly Label _discovered = new(Theme.OnButton);
    private readonly Label _cap = Ui.Heading();
    private readonly Label _fullNote = Ui.Text(Theme.Caption with { Color = Theme.Bad }, "STORAGE_FULL_NOTE");
    private readonly ButtonView _more;
    private readonly Box _locked;
    private readonly Label _lockedUntil = Ui.Text(Theme.Heading with { Color = Theme.Muted });

    public MaterialRarityView(ExplorationItemRarity itemRarity, Func<MaterialSlotView> makeSlot)
        : base(Theme.Card, Theme.CardRadius)
    {
        (_itemRarity, _makeSlot, Shadow) = (itemRarity, makeSlot, (Theme.Well, 6));
        var title = Ui.Row(Ui.Text(Theme.OnButton, itemRarity.name).Grow(), _discovered);
        _more = Ui.Button("STORAGE_MORE_ROOM", () => WarehouseShortcut.Follow(itemRarity), Theme.Blue).Tall(104);

        // Until terraforming brings the first warehouse, the shelf says so here: the shop would show it locked.
        var lockedText = Ui.Lines(Ui.Caption("STORAGE_MORE_ROOM_AT"), _lockedUntil);
        _locked = new Box(Theme.Paper, Theme.ButtonRadius, Ui.Row(Ui.Icon("lock", 52), lockedText).Spaced(12))
            .Pad(20, 8);
        // On a narrow shelf the room's caption takes two lines rather than shrink beside the button or the lock.
        var roomCaption = Ui.Text(Theme.Caption with { Wraps = true }, "STORAGE_CAP");
        // A count at the room's limit is red: where one shows, the shelf says what red means beside the room.
        var capLine = Ui.Row(_cap, _fullNote.AlignY(0.5f)).Spaced(12);
        var room = Ui.Row(Ui.Icon("storage"), Ui.Lines(roomCaption, capLine).Grow(), _more, _locked);
        Add(Ui.Lines(
            new Box(_catalogue.ColorOf(itemRarity.id), Corners.Top(Theme.CardRadius), title).Pad(Theme.WideGap, 20),
            Slots.Pad(new Insets(Theme.Gap, Theme.Gap, 40, Theme.Gap)).Grow(),
            new Box(Theme.Sky, Corners.Bottom(Theme.CardRadius), room).Pad(Theme.WideGap, Theme.Gap)));
    }

    public Grid Slots { get; } = new() { Gap = Theme.Gap, Columns = 3, MinCellWidth = 224 };

    /// <summary>Fills the shelf from what the player holds now.</summary>
    public MaterialRarityView Initialize()
    {
        // The count is of the tiles that the shelf shows, so that it reads as so many of these.
        var materials = _catalogue.OfRarity(_itemRarity.id).Where(Lists).ToList();
        Slots.DestroyChildren();
        foreach (var material in materials)
            Slots.Add(_makeSlot()).Initialize(material);

        var (found, total) = _catalogue.Discovered(materials);
        _discovered.Text = $"{found}/{total}";
        var cap = _catalogue.CapOf(_itemRarity.id);
        _cap.SetNumber(cap, Numbers.Pretty);
        UpdateFullNote();

        var lockedUntil = WarehouseShortcut.LockedUntil();
        (_more.Active, _locked.Active) = (lockedUntil is null, lockedUntil is not null);
        if (lockedUntil is { } percent)
            _lockedUntil.SetTerm("SHOP_UNLOCKS_AT", ("level", percent));
        return this;
    }

    /// <summary>Shows what red means while any of the shelf's counts shows red (those taken away go at once).</summary>
    public void UpdateFullNote()
    {
        var anyFull = false;
        foreach (var child in Slots.Children)
            anyFull |= child is MaterialSlotView { Active: true, ShowsFull: true };
        _fullNote.Active = anyFull;
    }

    protected virtual bool Lists(ExplorationItemConfig material) => true;
}
