/*
 * Reports presses and shows a count, but leaves the choice of tab to its owner. A press raises
 * TabSelectedEvent; ShopView answers it by calling Show on its tabs, which recolours each button
 * and recounts its badge. Two further events bring a recount without any change of tab.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Shop.Views;

/// <summary>One tab on the shop's rail, with a count of what waits behind it.</summary>
public sealed class ShopTabView : ButtonView
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly BadgeView _badge;

    public ShopTabView(EBuildingShopSection section, string icon)
        : base(Theme.Card, Ui.Lines(
            Ui.Icon(icon, 112),
            Ui.Text(Theme.Heading with { Size = 38 }, $"SHOP_TAB_{section}").Centered()).Centered().Pad(Theme.Gap, 0))
    {
        Section = section;
        // The colour is chosen here once, by section; SetNotifications later changes only the
        // count.
        _badge = Add(new BadgeView(section switch
        {
            EBuildingShopSection.SHOP => BadgeView.EBadgeType.RED,
            EBuildingShopSection.VIP => BadgeView.EBadgeType.YELLOW,
            _ => BadgeView.EBadgeType.BLUE,
        }));
        this.Tall(212).Tagged($"shop_tab_{section}");
        OnClick += OnTabPressed;
        // Either event may change a count while the same tab stays selected, when no call of Show
        // would refresh it.
        this.Listen<DailyOffersProgressionUpdatedEvent>(_events, _ => SetNotifications());
        this.Listen<PurchaseFXFinishedEvent>(_events, _ => SetNotifications());
    }

    public EBuildingShopSection Section { get; }

    /// <summary>
    /// Leaves the button's look alone: that changes when ShopView calls Show in reply. Calling this
    /// from code therefore selects the tab just as a click does.
    /// </summary>
    public void OnTabPressed() => _events.Raise(new TabSelectedEvent(Section));

    public void Show(bool isSelected)
    {
        (Color, TextColor) = isSelected ? (Theme.Blue, Color.White) : (Theme.Well, Theme.Slate);
        SetNotifications();
    }

    private void SetNotifications()
    {
        // Asked anew of the service that owns the number. Two VIP tiers ready to claim give a
        // badge with 2; a section without a case here gives 0, which switches the badge off.
        var count = Section switch
        {
            EBuildingShopSection.PRODUCTION or EBuildingShopSection.COMMUNITY or EBuildingShopSection.VEHICLE =>
                ServiceLocator.Require<BuildingsManager>().GetNumAvailableBuildingsToPurchaseByStoreSection(Section),
            EBuildingShopSection.VIP => ServiceLocator.Require<TiersController>().GetNumVipTiersReadyToClaim(),
            EBuildingShopSection.SHOP => ServiceLocator.Require<ShopController>().GetNewOfferCount(),
            _ => 0,
        };
        _badge.ToggleBadge(count > 0, count);
    }
}
