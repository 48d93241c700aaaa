/*
 * Keeps one badge in step with what the shop can offer. Refresh asks the shop and the buildings
 * anew, at the start and after each event that the constructor listens for, so no count is stored
 * here that could grow stale.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Views;

/// <summary>The badge of the HUD's shop button: red for the free daily offer, or else blue for buildings.</summary>
public sealed class ShopButtonView : Widget
{
    private readonly ShopController _shop = ServiceLocator.Require<ShopController>();
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly BadgeView _badge = new();

    public ShopButtonView()
    {
        this.Float().Add(_badge);
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<ShopClosedEvent>(events, _ => Refresh());
        this.Listen<UserPlacingBuildingEvent>(events, _ => Refresh());
        this.Listen<ColonyRoadPopupViewCloseEvent>(events, _ => Refresh());
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        // The free offer hides the building count: with it and 4 buildings available the badge is
        // red with 1, and once it is taken, blue with 4. A count of 0 switches the badge off.
        var (type, count) = _shop.IsFreeOfferAvailable()
            ? (BadgeView.EBadgeType.RED, 1)
            : (BadgeView.EBadgeType.BLUE, _buildings.GetAvailableBuildingsToPurchase().Count);
        _badge.ChangeBadgeType(type);
        _badge.ToggleBadge(count > 0, count);
    }
}
