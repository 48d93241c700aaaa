/*
 * Holds the shop's config, its two offer controllers and its open state, and supplies the
 * processor that sells an item. Initialize subscribes to the bus and then starts both controllers,
 * and Dispose ends all of these. Opening and closing both lead to SetOpen, whose saved timestamp
 * the badge count later hands to the daily offers. A sale takes two steps:
 * GetTransactionProcessor, then PerformTransaction with its result.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Transactions;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop;

/// <summary>The shop's service: knows whether it is open and what is new in it, and sells any item.</summary>
public sealed class ShopController(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    EventDispatcher bus,
    ITimeService clock) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly ShopProgression _record = progression.GetProgression<ShopProgression>();

    public ShopConfig Config { get; } = config.GetConfig<ShopConfig>();
    public DailyOffersController DailyOffers { get; } = new(config, progression, wallet, bus, clock);
    public ForYouOffersController ForYouOffers { get; } = new(config, progression, wallet, bus, clock);
    public bool IsShopOpen { get; private set; }

    /// <summary>When the shop was last opened or closed; 0 for never.</summary>
    public long GetLastOpenedTimestamp => _record.lastOpenedTimestamp;

    public void Initialize()
    {
        _subscriptions.Add<RequestShopOfferPopupEvent>(bus, OnOfferPopupRequested);
        _subscriptions.Add<ShopOpenedEvent>(bus, OnOpened);
        _subscriptions.Add<ShopClosedEvent>(bus, OnClosed);
        DailyOffers.Initialize();
        ForYouOffers.Initialize();
    }

    /// <summary>
    /// Returns the first item with this id, or null when the catalogue has none.
    /// </summary>
    public ShopItemConfig? GetShopItemConfig(string shopItemId) => Config.Items.Find(item => item.id == shopItemId);

    /// <summary>
    /// An Ad item gets a refusing processor instead of null or an exception, so a caller can run
    /// any result the same way.
    /// </summary>
    public ITransactionProcessor GetTransactionProcessor(ShopItemInfo item) => item.type switch
    {
        EItemType.Default or EItemType.Offer => new DefaultTransactionProcessor(item),
        EItemType.ElitePack => new ElitePackTransactionProcessor(item),
        _ => MockedTransactionProcessor.Refusing(),
    };

    /// <summary>Pays and grants. A store price counts as paid, so only a validated purchase may lead here.</summary>
    public void PerformTransaction(ITransactionProcessor processor, Action<bool> callback) =>
        processor.PerformTransaction(callback);

    /// <summary>The number on the shop's badge.</summary>
    public int GetNewOfferCount() =>
        DailyOffers.NewOffersAvailable(GetLastOpenedTimestamp) || IsFreeOfferAvailable() ? 1 : 0;

    /// <summary>
    /// While the free daily slot is unclaimed, the badge stays at 1 even if the shop was opened
    /// since.
    /// </summary>
    public bool IsFreeOfferAvailable() => !DailyOffers.IsSlotPurchased(DailyOffersController.FreeSlot);

    public void Dispose()
    {
        _subscriptions.Clear();
        DailyOffers.Dispose();
        ForYouOffers.Dispose();
    }

    /// <summary>
    /// Any request leads to the VIP tab, whichever item it names.
    /// </summary>
    private void OnOfferPopupRequested(RequestShopOfferPopupEvent e) =>
        bus.Raise(new TabSelectedEvent(EBuildingShopSection.VIP));

    private void OnOpened(ShopOpenedEvent e) => SetOpen(true);

    private void OnClosed(ShopClosedEvent e) => SetOpen(false);

    /// <summary>
    /// Closing moves the timestamp past the whole visit: opened at 1000 and closed at 1300, the
    /// record keeps 1300.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        IsShopOpen = isOpen;
        _record.lastOpenedTimestamp = clock.TimestampSeconds;
        _record.Save();
    }
}
