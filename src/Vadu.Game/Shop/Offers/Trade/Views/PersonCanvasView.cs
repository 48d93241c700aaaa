/*
 * Shows an offer as a clickable bubble over its colonist and leads from a tap to the offer's
 * popup. The tap raises an event, the controller writes the chosen row into the offer held here,
 * and the view reads it back. Until then the ring stays empty; afterwards each update fills it
 * from the time left, and has the colonist's view close the offer once it ends or is claimed.
 */
using Vadu.Art.Colonists;
using Vadu.Engine.Localisation;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Trade.Views;

/// <summary>The bubble over a colonist with an offer. Its ring fills from the offer's opening to its end.</summary>
public sealed class PersonCanvasView : WorldCanvas
{
    private const float PopSeconds = 0.5f;

    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly TradeOffersConfig _table;
    private readonly PersonView _person;
    private readonly Ring _timer;
    /// <summary>
    /// Looked up on the first update after opening and then kept, since an opened offer's row is
    /// not drawn again.
    /// </summary>
    private TradeOfferConfig? _row;

    public PersonCanvasView(PersonView person, TradeOfferProgression offer)
    {
        (_person, offerProgression) = (person, offer);
        _table = ServiceLocator.Require<GameConfigService>().GetConfig<TradeOffersConfig>();
        (NaturalZoom, ZoomInfluence, Position) = (170, 0.5f, Vector3.UnitY * (ColonistModel.Height + 5));
        Moves = true;

        var gift = Ui.Icon("gift", 104).Align(Anchor.Center).Beckoning();
        _timer = new Ring(Theme.Red, 12, gift) { Fill = 0, TrackColor = Color.White }.Sized(168);
        var bubble = new Bubble(Theme.Gold, _timer, Bubble.Caption("TRADE_BUBBLE", Theme.Gold));
        Emote = Root.Add(Ui.Clickable(bubble, OpenTradeOffer));
        bubble.ScaleTo(1, PopSeconds, Ease.OutBack).From(Vector3.Zero);
        bubble.PunchPosition(Vector3.UnitY * Theme.Pad, PopSeconds, swings: 1);
    }

    public TradeOfferProgression offerProgression { get; }

    public ButtonView Emote { get; }

    public void OpenTradeOffer()
    {
        var offer = offerProgression;
        // The lookup below relies on the controller having handled this event by the time Raise
        // returns. When no present may come, configId stays -1, no row is found and the refusal is
        // shown instead.
        if (!offer.IsOpened)
            ServiceLocator.Require<EventDispatcher>().Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        if (_table.GetOfferById(offer.configId) is not null)
            ServicesManager.Require<UIService>().PushPopup(new TradeOfferMenuView.Config(offer));
        else if (!offer.IsOpened)
            Toast.ShowAbove(Emote, StoresFullText(ServiceLocator.Require<TradeOffersController>().GetFullStores()));
    }

    /// <summary>The refusal of a colonist whose presents would not fit, naming the stores that are too full.</summary>
    public static string StoresFullText(IReadOnlyList<EResourceType> stores) => stores.Count == 0
        ? Texts.Get("TRADE_STORES_FULL")
        : Texts.Get("TRADE_STORES_FULL_OF", ("STORES", string.Join(", ", stores.Select(ResourceName))));

    /// <summary>
    /// Falls back to the enum's own name when the resource has no info.
    /// </summary>
    private static string ResourceName(EResourceType resource) =>
        ResourcesInfoSO.GetResourceInfoByType(resource) is { } info ? Texts.Get(info.name) : $"{resource}";

    protected override void OnUpdate()
    {
        if (!offerProgression.IsOpened)
            return;

        var remaining = offerProgression.endTimestamp - _clock.TimestampSeconds;
        // Closes in the very second the offer ends, one before the service drops the record.
        // Otherwise, with 45 seconds left of 60, the ring is filled to 1 - 45 / 60 = 0.25.
        if (remaining <= 0 || offerProgression.IsClaimed)
            _person.CloseOffer();
        else if ((_row ??= _table.GetOfferById(offerProgression.configId)) is { } row)
            _timer.Fill = 1 - (float)remaining / row.timer;
    }
}
