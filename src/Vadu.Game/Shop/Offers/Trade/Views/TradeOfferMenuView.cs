using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Trade.Views;

/// <summary>A colonist's offer: who makes it, what it gives, and the button that takes it.</summary>
public sealed class TradeOfferMenuView : GamePopupView<TradeOfferMenuView.Config>
{
    private const float CloseDelay = 2;

    private readonly TradeOffersController _trades = ServiceLocator.Require<TradeOffersController>();
    private readonly AdsService _ads = ServiceLocator.Require<AdsService>();
    // Opening the gift started its time, and the player must know that it goes when that runs out.
    private readonly OfferCountdown _timeLeft = new(OfferCountdown.Seconds, caption: "TRADE_EXPIRES_IN");
    private readonly Label _description = new(Theme.Body with { Size = 44 });
    private readonly Row _resources = Ui.Row().Centered().Spaced(3 * Theme.Pad);
    private readonly Widget _portrait = Ui.Stack().Wide(560);
    private readonly Label _overflow = Ui.Note("TRADE_NO_ROOM").Tinted(Theme.Red).Centered();
    private readonly ButtonView _claimButton;
    private readonly ButtonView _adButton;
    private readonly Panel _dialog;

    public TradeOfferMenuView()
        : base("trade_offer_menu")
    {
        _claimButton = Ui.Button("TRADE_CLAIM", () => ClaimResources(config.OfferProgression, exceedLimit: true));
        _adButton = Ui.Button("TRADE_WATCH_AD", WatchAdd, Theme.Blue, "ad");
        var goods = new Box(Theme.Slate, Theme.CardRadius, _resources) { GradientEnd = Theme.Ink, Clips = true };
        var deal = Ui.Column(Ui.Card(_description), goods.Tall(352), _overflow, _claimButton, _adButton)
            .Spaced(Theme.WideGap);
        var body = new Row(_portrait, deal.Grow()) { Gap = Theme.Pad, Stretches = true };
        _dialog = Add(Ui.Dialog("", onClose: Hide, body).WithIcon("gift").WithWidth(1600));
        _dialog.HeaderItems.Add(_timeLeft.With(pill => pill.Color = Theme.Slate).AtLeast(220));
    }

    public void WatchAdd()
    {
        // The offer may run out and the popup close while the ad plays. It is paid all the same.
        var offer = config.OfferProgression;
        if (!_ads.IsAdLoaded())
            Toast.ShowAbove(_adButton, Texts.Get("TRADE_NO_AD"));

        _adButton.Enabled = false;
        _ads.ShowAd("trade_offer", isEarned =>
        {
            _adButton.Enabled = true;
            if (isEarned)
                ClaimResources(offer, exceedLimit: false);
        });
    }

    protected override void Initialize()
    {
        var offer = config.OfferProgression;
        var row = RowOf(offer);
        StopAllRoutines();
        _dialog.Title.SetTerm(row.title);
        _description.SetTerm(row.text);
        (_adButton.Active, _claimButton.Active) = (row.adRequired, !row.adRequired);
        _adButton.Enabled = _claimButton.Enabled = true;
        _overflow.Active = row.adRequired && !_trades.HasRoomFor(row);
        _timeLeft.Start(offer.endTimestamp - ServiceLocator.Require<ITimeService>().TimestampSeconds, Hide);
        ShowTrader(offer.characterId);
        _resources.DestroyChildren();
        foreach (var (resource, amount) in _trades.GetRewards(row))
            _resources.Add(new TradeOfferResourceView(amount, resource));
    }

    protected override void OnHideStarted()
    {
        base.OnHideStarted();
        _timeLeft.Stop();
    }

    private static TradeOfferConfig RowOf(TradeOfferProgression offer) =>
        ServiceLocator.Require<GameConfigService>().GetConfig<TradeOffersConfig>().GetOfferById(offer.configId)
        ?? throw new InvalidOperationException($"Trade offer {offer.offerId} has not been opened.");

    private void ShowTrader(int characterId)
    {
        var people = ServiceLocator.Require<GameProgressionService>().GetProgression<PeopleProgression>();
        var portrait = people.GetById(characterId)?.config is { } type ? Sprite.At($"{type.Asset}Portrait") : null;
        var face = new Image(portrait).Sized(560).Align(Anchor.Bottom);
        var view = ShopBackgroundPreset.WithId(characterId % ShopBackgroundPreset.All.Count);
        _portrait.DestroyChildren();
        _portrait.Add(new OfferScenery(view, face));
    }

    private void ClaimResources(TradeOfferProgression offer, bool exceedLimit)
    {
        if (offer.IsClaimed)
            return;

        var rewards = _trades.GetRewards(RowOf(offer));
        var totals = rewards.AggregateBy(reward => reward.Resource, 0, (sum, reward) => sum + reward.Amount);
        uiService.PushPopup(new ResourceAdReceivedView.Config(totals.ToDictionary())
        {
            // The stage fills the window. The spent menu goes behind it, so that what the stage uncovers, by its
            // timer or by a press, is the colony and never a menu with its button grey; a stage that has not come
            // by then leaves the menu to go by itself.
            OnShowEnded = () => HideAfterClaimOf(offer),
            OnHideStarted = () => HideAfterClaimOf(offer),
        });
        Events.Raise(new TradeOfferClaimResourcesEvent(offer, exceedLimit));
        if (rewards is [var first, ..])
            Audio.PlaySfx(first.Resource.CollectSound() ?? "GemIncome");

        _adButton.Enabled = _claimButton.Enabled = false;
        _timeLeft.Stop();
        LetPointerThrough();
        After(Wait.RealSeconds(CloseDelay), () => HideAfterClaimOf(offer));
    }

    // The menu may have been opened anew for another colonist's offer meanwhile.
    private void HideAfterClaimOf(TradeOfferProgression offer)
    {
        if (config.OfferProgression == offer)
            Hide();
    }

    public sealed class Config(TradeOfferProgression offer) : ViewConfig<TradeOfferMenuView>
    {
        public TradeOfferProgression OfferProgression { get; } = offer;
    }
}
