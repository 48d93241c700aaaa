/*
 * Turns each ShowTradeOfferEvent into an order that sends the colonist to a trade spot. The
 * constructor subscribes on the service's own dispatcher, and OnStart then announces there that
 * the view is loaded. Every event starts its own Summon routine.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Trade.Views;

/// <summary>Sends the colonist who has a new offer to a trade spot.</summary>
public sealed class TradeOffersView : Node
{
    private readonly TradeOffersService _offers = ServiceLocator.Require<TradeOffersService>();
    private readonly PersonViewsListSO _colonists;

    public TradeOffersView(PersonViewsListSO colonists)
    {
        _colonists = colonists;
        this.Listen<ShowTradeOfferEvent>(_offers.GetOfferEventDispatcher(), e => StartRoutine(Summon(e)));
    }

    protected override void OnStart() => _offers.GetOfferEventDispatcher().Raise<TradeOfferViewLoadedEvent>();

    private IEnumerator<Wait> Summon(ShowTradeOfferEvent e)
    {
        // A colonist's second offer waits behind the first.
        while (_offers.GetOfferByCharacterId(e.characterId) is { } first && first.offerId != e.offerId)
            yield return Wait.Frame;

        // The wait also ends when the character has no offer left, so the service is asked again
        // before anyone is sent.
        if (_offers.IsPersonShowingOffer(e.characterId))
            _colonists.SendToTradeSpot(e.characterId, e.animated);
    }
}
