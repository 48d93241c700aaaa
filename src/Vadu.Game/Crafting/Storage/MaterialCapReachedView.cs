using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Storage;

/// <summary>Asks what becomes of the materials that do not fit: kept for gems, or sold for cash.</summary>
public sealed class MaterialCapReachedView : GamePopupView<MaterialCapReachedView.Config>
{
    private readonly Grid _tiles = new() { Gap = Theme.Gap, MinCellWidth = 208, Justify = 0.5f };
    private readonly PriceButton _transformButton;
    private readonly PriceButton _keepButton;
    private readonly Badge _cashCapMarker;
    private readonly Label _cashCapText = Ui.Note().Tinted(Theme.Bad);
    private readonly Row _cashCapWarning;

    public MaterialCapReachedView()
    {
        _transformButton = PriceButton.Cash(TransformMaterials, "MATERIAL_CAP_SELL");
        _keepButton = PriceButton.Gems(CollectMaterials, "MATERIAL_CAP_KEEP");
        _cashCapMarker = _transformButton.Add(new Badge());
        _cashCapWarning = Ui.Row(Ui.Icon("warning", Theme.SmallIcon), _cashCapText).Centered();
        Add(Ui.Dialog("MATERIAL_CAP_TITLE", onClose: Hide,
            Ui.Body("MATERIAL_CAP_TEXT").Centered(),
            Ui.Well(_tiles),
            Ui.Row(
                Choice("cash", "MATERIAL_CAP_SELL_NOTE", _transformButton),
                Choice("storage", "MATERIAL_CAP_KEEP_NOTE", _keepButton)).Spaced(Theme.WideGap),
            _cashCapWarning).WithIcon("storage").WithWidth(1360));
    }

    private ExcessMaterials Excess => new(config.materialsExceedingCap);

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        _transformButton.IgnoreSecondClick();
        _keepButton.IgnoreSecondClick();
        _tiles.DestroyChildren();
        foreach (var (id, amount) in Excess.Items)
            _tiles.Add(new ExplorationMaterialSlotView().Initialize(id, amount));

        (_transformButton.Price.Value, _keepButton.Price.Value) = (Excess.CashAmount, Excess.GemsCost);
        _cashCapMarker.Alert(_cashCapWarning.Active = Excess.OverflowsCash);
        _cashCapText.SetTerm(Excess.LosesAllCash ? "MATERIAL_CAP_CASH_FULL" : "MATERIAL_CAP_CASH_WARNING");
    }

    private static Box Choice(string icon, string noteTerm, PriceButton button) =>
        Ui.Card(Ui.Icon(icon, Theme.LargeIcon), Ui.Note(noteTerm).Centered(), button).Grow();

    private void CollectMaterials() =>
        Payment.Try("missing_surpass_cap", () => Excess.TryKeep(config.onCollect), onDone: Hide);

    private void TransformMaterials()
    {
        var sell = config.onTransofrm;
        if (config.sellsAfter is { } gate)
            gate(() => Sell(sell));
        else
            Sell(sell);
        Hide();
    }

    // Only the cash that the sale brought flies to the counter, as it is paid: none where the cash cap lets nothing
    // in. A sale behind an ad is paid when the ad has been watched, long after this popup has gone.
    private void Sell(Action? sell)
    {
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var before = wallet.GetAmount(EResourceType.cash);
        var bar = ActiveHud.Bar;
        bar?.SetLockedValueToReach(EResourceType.cash);
        sell?.Invoke();
        if (wallet.GetAmount(EResourceType.cash) - before is > 0 and var paid)
            ShowCoins(paid, bar);
        else
            bar?.UnlockResource(EResourceType.cash);
    }

    // The counter waits for the coins that fly to it.
    private void ShowCoins(int amount, ResourcesMenu? bar)
    {
        Events.AddListener<PurchaseFXFinishedEvent>(ReleaseCounter);
        uiService.PushPopup(
            new ShopBuyFxView.Config(PriceButton.CashIcon, EResourceType.cash, amount, bar)
            {
                ShowsADeal = true,
            });

        void ReleaseCounter(PurchaseFXFinishedEvent e)
        {
            Events.RemoveListener<PurchaseFXFinishedEvent>(ReleaseCounter);
            bar?.UnlockResource(EResourceType.cash);
        }
    }

    /// <summary>The excess, and what each choice does. The popup itself only takes the gems.</summary>
    public sealed class Config : ViewConfig<MaterialCapReachedView>
    {
        public List<ExplorationItemDTO> materialsExceedingCap { get; init; } = [];

        public Action? onCollect { get; set; }

        /// <summary>Sells the excess at once.</summary>
        public Action? onTransofrm { get; set; }

        /// <summary>What a sale must get through first, as an ad: it is given the sale, to run once that is done,
        /// or never where the player goes without.</summary>
        public Action<Action>? sellsAfter { get; init; }
    }
}
