using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Startup;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Offers.Views;

/// <summary>A block whose cards are made anew each time it is shown, and whenever its offers change.</summary>
public abstract class AOfferSectionView : ShopSectionView
{
    private readonly UIService _screens = ServicesManager.Require<UIService>();
    private Action? _postponed;
    private bool _lockRestarts;

    protected AOfferSectionView(EShopSubSection subSection, ShopSectionConfig section)
        : base(subSection, section)
    {
        this.Listen<LockRestartEvent>(Events, _ => _lockRestarts = true);
        this.Listen<UnlockRestartEvent>(Events, _ => _lockRestarts = false);
    }

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    protected ShopController ShopService { get; } = ServiceLocator.Require<ShopController>();

    protected List<AOfferItemView> Cards { get; } = [];

    /// <summary>From the question or the store's dialog to the end of the effect, a purchase needs its card.</summary>
    private bool IsSelling =>
        _lockRestarts || _screens.Popups is not [.., ShopView] || Cards.Exists(static card => !card.finishedFX);

    protected abstract void LoadOffers();

    /// <summary>Loads the offers before the player's eyes.</summary>
    protected void Restock()
    {
        LoadOffers();
        AnimateCards();
    }

    /// <summary>Puts off a change of the cards until no purchase is under way. One asked for twice runs once.</summary>
    protected void WhenIdle(Action change) => _postponed = _postponed - change + change;

    protected void RemoveCards(Widget holder)
    {
        holder.DestroyChildren();
        Cards.Clear();
        offersToAnimate.Clear();
    }

    protected void AddCard(Widget holder, AOfferItemView card, bool isNew = true)
    {
        Cards.Add(holder.Add(card));
        if (isNew)
            offersToAnimate.Add(card);
    }

    protected override void OnEnable()
    {
        _postponed = null;
        LoadOffers();
    }

    protected override void OnUpdate()
    {
        if (_postponed is not { } change || IsSelling)
            return;

        _postponed = null;
        change();
    }
}
