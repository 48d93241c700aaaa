/*
 * Drives the trade offers over time: each scheduled update first drops opened offers whose time
 * has passed, then counts towards the next visit. Initialize has to come first, as it subscribes
 * the controller to the bus, joins the scheduler and reads the first interval. The controller
 * decides whether a visitor may come and who it is.
 */
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Lander;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>Ends the opened trade offers that ran out, and calls for a new one now and then.</summary>
public sealed class TradeOffersService(
    GameProgressionService progression,
    IUpdateScheduler scheduler,
    ITimeService clock,
    TradeOffersController controller,
    LanderMissionsController lander,
    EventDispatcher bus) : IUpdatable, IDisposable
{
    private readonly TradeOffersProgression _record = progression.GetProgression<TradeOffersProgression>();
    private int _timeToOffer;
    private float _timer;

    public void Initialize()
    {
        controller.Initialize();
        scheduler.ScheduleUpdate(this);
        _timeToOffer = lander.GetCurrentSecondsToOffer();
    }

    public void UpdateDelta(float deltaTime)
    {
        RemoveEndedOffers();
        _timer += deltaTime;
        if (_timer < _timeToOffer)
            return;

        // The count restarts even when no visitor may come, so a refused visit is tried again
        // after another full interval.
        _timer = 0;
        if (!controller.CanShowNewOffer())
            return;

        controller.ShowNewOffer();
        _timeToOffer = lander.GetCurrentSecondsToOffer();
    }

    public bool IsPersonShowingOffer(int personId) => GetOfferByCharacterId(personId) is not null;

    public TradeOfferProgression? GetOfferByCharacterId(int characterId) =>
        _record.GetTradeOfferByCharacterId(characterId);

    public EventDispatcher GetOfferEventDispatcher() => controller.offersEventDispatcher;

    public void Dispose() => scheduler.UnscheduleUpdate(this);

    private void RemoveEndedOffers()
    {
        // Runs backwards because RemoveOffer shortens the list during the loop.
        for (var i = _record.tradeOffers.Count - 1; i >= 0; i--)
        {
            var offer = _record.tradeOffers[i];
            // An offer that ends at 100 is still kept at 100 and goes at 101; unopened ones wait
            // without limit.
            if (!offer.IsOpened || offer.endTimestamp >= clock.TimestampSeconds)
                continue;

            _record.RemoveOffer(offer.offerId);
            bus.Raise(new TradeOfferRejectedEvent(offer.offerId));
        }
    }
}
