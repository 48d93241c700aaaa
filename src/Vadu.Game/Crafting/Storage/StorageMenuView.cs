/*
 * Popup that lays out one MaterialRarityView per rarity and sums up discovery across the whole
 * catalogue in its header. The constructor builds the sheet and the empty shelf row once, and
 * Initialize then fills them from what the player holds. Each shelf gets a factory for plain
 * MaterialSlotView tiles and fills itself before it joins the row.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Storage;

/// <summary>Every material of the planet, on a shelf for each rarity.</summary>
public sealed class StorageMenuView : GamePopupView<StorageMenuView.Config>
{
    private readonly MaterialCatalogue _catalogue = new();
    private readonly Row _shelves = new() { Gap = Theme.WideGap, Stretches = true };
    private readonly ProgressBar _total = new ProgressBar(Theme.Green, withText: true).Wide(400);

    public StorageMenuView()
        : base("terraformer_storage_menu")
    {
        var sheet = Add(Ui.Sheet("STORAGE_TITLE", onClose: Hide, Ui.Scroll(_shelves).Grow()).WithIcon("storage"));
        sheet.HeaderItems.AddRange(Ui.Text(Theme.Tag, "STORAGE_DISCOVERED"), _total.Inset(right: Theme.WideGap));
        sheet.CloseButton.Tagged("close_storage");
    }

    protected override string ContextBehind => config.ContextBehind;

    protected override void Initialize()
    {
        // WarehouseShortcut.Follow raises this event before it leads to the warehouse, so this
        // popup gets out of the way.
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        // The row outlives a single Initialize, so old shelves must go first or the new ones would
        // be added after them.
        _shelves.DestroyChildren();
        foreach (var rarity in _catalogue.Rarities)
            _shelves.Add(new MaterialRarityView(rarity, static () => new MaterialSlotView()).Initialize().Grow());

        var (found, total) = _catalogue.Discovered(_catalogue.All);
        (_total.Label.Text, _total.Fill) = ($"{found}/{total}", 0);
        // The cast keeps the fraction, 12 of 48 giving 0.25, and Math.Max keeps an empty catalogue
        // from dividing by zero.
        _total.FillTo((float)found / Math.Max(1, total));
    }

    public sealed class Config : ViewConfig<StorageMenuView>
    {
        /// <summary>What analytics calls the screen that the player returns to.</summary>
        public string ContextBehind { get; init; } = "terraformer_analysis_menu";
    }
}
