/*
 * Builds the shop tile for one kind of building and sends the player's choice on as an event. The
 * constructor only lays out the widgets; UpdateData fills them from the listing that the shop
 * rules give, so it must run before the tile shows anything true. A tap on the picture or on the
 * buy button goes to OnSelectBuilding, which hands the purchase check and Choose to Payment.Try.
 * Choose announces the building by its id and deducts nothing.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Shop.Cards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>The shop's tile of one kind of building. Its price is paid later, when the place is confirmed.</summary>
public sealed class BuildingMenuSlot : Widget
{
    private const float SoldOutOpacity = 0.25f;

    private readonly BuildingShopRules _rules = new();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly BuildingConfig _kind;
    private readonly BuildingPlot _picture = new BuildingPlot().Tall(312);
    private readonly Image _lockIcon = Ui.Icon("lock", 52);
    private readonly Amount _copies;
    private readonly Amount _time = new("upgrade_speed", Theme.Caption);
    private readonly Label _lockText = Ui.Text(Theme.Heading with { Size = 36, Color = Theme.Muted });
    private readonly BuildingBlurb _blurb;
    private readonly PriceButton _buy;
    private readonly PriceShortfall _shortfall;
    private readonly ButtonView _whole;
    private readonly Box _lock;

    public BuildingMenuSlot(BuildingConfig kind)
    {
        // Assigned first because ItemId reads it, and the button's tag below needs ItemId.
        _kind = kind;
        _copies = new Amount(KindLook.IconOf(kind), Theme.Heading with { Size = 36 });
        _blurb = new BuildingBlurb(kind).Hidden();
        _buy = PriceButton.Cash(OnSelectBuilding).Tagged($"BuildingMenuSlot_{ItemId}");
        _shortfall = PriceShortfall.On(_buy, EResourceType.cash);
        _lock = new Box(Theme.Paper, Theme.ButtonRadius, Ui.Row(_lockIcon, _lockText).Centered()).Pad(16, 0);
        _picture.Add(Ui.Pill(Theme.Card, _copies).Pad(14, 4).Pin(Anchor.TopLeft, 16, -16));
        _whole = Ui.Clickable(_picture, OnSelectBuilding);

        var info = Ui.Clickable(Ui.Icon("info", 72), OnInfoButtonPressed).Sized(104).Pin(Anchor.TopRight);
        Add(ShopCard.Frame(
            Ui.Stack(_whole, _blurb, info),
            Ui.Lines(Ui.Heading(kind.buildingName).Centered(), Ui.Stack(_time.AlignX(0.5f)).Tall(52)),
            Ui.Stack(_buy, _lock).Tall(Theme.ButtonHeight)));
    }

    public string ItemId => _kind.buildingNameId;

    /// <summary>
    /// False until the first UpdateData; the shelf sorts its tiles by it afterwards.
    /// </summary>
    public bool IsSoldOut { get; private set; }

    public void UpdateData()
    {
        // Read once, so that every figure on the tile comes from the same listing.
        var listing = _rules.Describe(_kind);
        (Active, IsSoldOut) = (listing.IsListed, listing.IsSoldOut);
        Opacity = IsSoldOut ? SoldOutOpacity : 1;
        // Each refresh closes a description left open, so the tile starts again from its picture.
        _blurb.Active = false;

        // No copies allowed and not ready to build: the picture turns into a plan and the count,
        // which would end in "/0", is hidden. A kind that is ready keeps its normal look even when
        // none are allowed.
        var isUnknown = listing is { Allowed: 0, IsReadyToBuild: false };
        _picture.Show(KindLook.PictureOf(_kind), KindLook.TintOf(_kind));
        _picture.IsDraft = isUnknown;
        _copies.Text = $"{listing.Owned}/{listing.Allowed}";
        _copies.Label.Active = !isUnknown;
        _time.Text = ServiceLocator.Require<ITimeService>().FormatTime(listing.SecondsToBuild);
        // Hidden once sold out, and also while copies already owned wait to be placed.
        _time.Active = !IsSoldOut && listing.Unplaced == 0;

        // Picture and button open together; the lock row below takes the opposite value, so
        // exactly one of button and lock is active.
        _whole.Enabled = _buy.Active = listing.IsReadyToBuild;
        _buy.Price.Icon.Active = listing.Price > 0;
        _shortfall.Cost = listing.Price;
        // The first matching arm wins, so a positive price is shown even when copies are unplaced.
        // With price 0 and 2 unplaced copies the text is the free label followed by "x2"; with
        // none unplaced it is the free label alone.
        _buy.Price.Text = listing switch
        {
            { Price: > 0 } => Numbers.Pretty(listing.Price),
            { Unplaced: > 0 } => $"{Texts.Get("PRICE_FREE")} x{listing.Unplaced}",
            _ => Texts.Get("PRICE_FREE"),
        };

        (_lock.Active, _lockIcon.Active) = (!listing.IsReadyToBuild, !IsSoldOut);
        // Without a required tier the text says that all are built. It is set even while the lock
        // is hidden.
        if (listing.RequiredTier is { } tier)
            _lockText.SetTerm("SHOP_UNLOCKS_AT", ("level", TerraformedPercent.AtTier(tier)));
        else
            _lockText.SetTerm("SHOP_ALL_BUILT");
    }

    public void OnSelectBuilding() =>
        Payment.Try("missing_buy_building", () => _rules.CheckPurchase(_kind), Choose, comingFromShop: true);

    public void OnInfoButtonPressed() => _blurb.Active = !_blurb.Active;

    /// <summary>
    /// On the map the event is handed to the cloud transition as a callback along with the colony
    /// scene, and the early return keeps it from being raised here too. In any other scene the
    /// bottom menu is told to hide before the choice is announced.
    /// </summary>
    private void Choose()
    {
        var chosen = new PurchaseBuildingClickedEvent(ItemId);
        if (SceneLoader.Active.Name == SceneNames.Map)
        {
            ServicesManager.Require<UIService>()
                .PushPopup(new CloudTransitionView.Config(SceneNames.Colony, () => _events.Raise(chosen)));
            return;
        }

        _events.Raise<HideBottomMenuEvent>();
        _events.Raise(chosen);
    }
}
