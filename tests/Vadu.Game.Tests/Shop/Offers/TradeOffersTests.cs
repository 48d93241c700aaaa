using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop.Offers.Trade;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class TradeOffersTests
{
    [Fact]
    public void ColonistsTakeTurnsToOfferUpToTheCapAndWaitingOffersNeverEnd()
    {
        using var game = Start();
        var shown = game.Listen<ShowTradeOfferEvent>(game.Get<TradeOffersService>().GetOfferEventDispatcher());

        game.Run(100, secondsEach: 1);
        game.NewProcess(away: TimeSpan.FromDays(1));

        Assert.Equal([0, 1], shown.Select(e => e.offerId));
        Assert.Equal(2, Offers(game).DistinctBy(offer => offer.characterId).Count());
    }

    [Theory]
    [InlineData(EResourceType.water, 750)]
    [InlineData(EResourceType.oxygen, 500)]
    public void AnOfferFavoursTheScarcestResourceAndPaysOnce(EResourceType scarce, int water)
    {
        using var game = Start();
        game.SetAmount(EResourceType.cash, 9000);
        game.SetAmount(scarce, 499);
        var offer = OpenOne(game);
        game.SetAmount(scarce, 500);

        Claim(game, offer);
        Claim(game, offer);

        Assert.Equal(water, game.Wallet.GetAmount(EResourceType.water));
        Assert.Equal(scarce == EResourceType.water ? 500 : 750, game.Wallet.GetAmount(EResourceType.energy));
        Assert.Empty(Offers(game));
    }

    [Fact]
    public void AnOfferThatRanOutDuringItsAdStillPaysAndLeavesItsSuccessorAlone()
    {
        using var game = Start();
        var ended = game.Listen<TradeOfferRejectedEvent>();
        var offer = OpenOne(game);
        game.Skip(302);
        var successor = Offers(game).Single();
        Assert.Equal((offer.offerId, offer.offerId), (ended.Single().offerId, successor.offerId));

        Claim(game, offer);

        Assert.Equal(750, game.Wallet.GetAmount(EResourceType.energy));
        Assert.Same(successor, Offers(game).Single());
    }

    [Theory]
    [InlineData(-3600, true)]
    [InlineData(100, true)]
    [InlineData(400, false)]
    public void AnOpenedOfferRunsOnWhileTheGameIsClosed(int away, bool isStillOpen)
    {
        using var game = Start();
        var opened = OpenOne(game).characterId;

        game.NewProcess(TimeSpan.FromSeconds(away));
        game.Run(2);

        Assert.Equal(isStillOpen, Offers(game).Exists(offer => offer.characterId == opened));
    }

    private static List<TradeOfferProgression> Offers(GameDriver game) =>
        game.Record<TradeOffersProgression>().tradeOffers;

    private static void Claim(GameDriver game, TradeOfferProgression offer) =>
        game.Events.Raise(new TradeOfferClaimResourcesEvent(offer, exceedLimit: false));

    private static TradeOfferProgression OpenOne(GameDriver game)
    {
        game.Get<TradeOffersController>().ShowNewOffer();
        var offer = Offers(game).Single();
        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        return offer;
    }

    private static GameDriver Start()
    {
        var fixture = SmallGame.Create();
        var mission = fixture.Table<LanderMissionInfo>().landerMissions[0];
        (mission.maxTradeOffers, mission.secondsToOffer) = (2, 20);
        fixture.Table<TradeOffersConfig>().tradeOffers =
        [
            new() { id = 1, resourceType1 = EResourceType.water, missingResourceChance = 100 },
            new() { id = 2, resourceType1 = EResourceType.energy, chancePerMinute = 1 },
            new() { id = 3, resourceType1 = EResourceType.food, chancePerMinute = 99, firstLander = 1, lastLander = 5 },
        ];
        fixture.Table<TradeOffersConfig>().tradeOffers.ForEach(row => (row.timer, row.percentageCC) = (300, 0.25f));
        return new GameDriver(fixture);
    }
}
