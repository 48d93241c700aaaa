/*
 * Checks how colonists bring trade offers: who comes, which present they carry, when an offer ends
 * and what it pays. Start builds a small game with known rows and timings, and the tests drive it
 * through simulated seconds, store amounts and raised events. OpenOne waits until a visitor's
 * offer opens, Claim takes it, and Gifts repeats the two to record a sequence of visitors and
 * rows. Claiming takes the offer out of the list that Offers reads. Where memory matters, a new
 * process is started between gifts and the same rules must still hold.
 */
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop.Offers.Trade;

namespace Vadu.Game.Tests.Shop.Offers;

public sealed class TradeOffersTests
{
    /// <summary>
    /// The order sets the row ids in the test that builds two rows per kind: with cash in front,
    /// energy gets ids 3 and 4, food 5 and 6, oxygen 7 and 8, water 9 and 10. FillStores fills just
    /// these four, so cash and entertainment keep their amounts.
    /// </summary>
    private static readonly EResourceType[] Stored =
        [EResourceType.energy, EResourceType.food, EResourceType.oxygen, EResourceType.water];

    [Fact]
    public void ColonistsTakeTurnsToOfferUpToTheCapAndWaitingOffersNeverEnd()
    {
        using var game = Start();
        var shown = game.Listen<ShowTradeOfferEvent>(game.Get<TradeOffersService>().GetOfferEventDispatcher());

        // A hundred seconds hold five of the 20-second waits set in Start, so it is the cap of two
        // that keeps a third visitor away.
        game.Run(100, secondsEach: 1);
        // A day is far longer than the 300-second timer of a row, so an unopened offer that was
        // subject to it would have ended.
        game.NewProcess(away: TimeSpan.FromDays(1));

        Assert.Equal([0, 1], shown.Select(e => e.offerId));
        Assert.Equal(2, Offers(game).DistinctBy(offer => offer.characterId).Count());
    }

    /// <summary>
    /// In the water case row 1 wins through its missingResourceChance. In the oxygen case no row
    /// brings oxygen and row 1 has no chancePerMinute, so energy from row 2 comes instead.
    /// </summary>
    [Theory]
    [InlineData(EResourceType.water, 750)]
    [InlineData(EResourceType.oxygen, 500)]
    public void AnOfferFavoursTheScarcestResourceAndPaysOnce(EResourceType scarce, int water)
    {
        using var game = Start();
        game.SetAmount(EResourceType.cash, 9000);
        // One unit below the 500 that energy and water start with is enough to make this store the
        // scarcest.
        game.SetAmount(scarce, 499);
        var offer = OpenOne(game);
        // Restores the common base before the payment: 500 plus a present of 250 gives the
        // expected 750.
        game.SetAmount(scarce, 500);

        Claim(game, offer);
        // The first claim has already removed this offer from the list; claiming the same object
        // again must add nothing.
        Claim(game, offer);

        Assert.Equal(water, game.Wallet.GetAmount(EResourceType.water));
        Assert.Equal(scarce == EResourceType.water ? 500 : 750, game.Wallet.GetAmount(EResourceType.energy));
        Assert.Empty(Offers(game));
    }

    [Fact]
    public void OffersTakeTurnsInWhoBringsThemAndWhatAndNeverBringWhatWouldSpill()
    {
        using var game = Start(extra: new() { id = 4, resourceType1 = EResourceType.oxygen, chancePerMinute = 1 });
        // At 500 against 1, water would win nearly every draw if a full store did not rule it out,
        // so twelve gifts without row 1 are telling.
        game.Table<TradeOffersConfig>().GetOfferById(1)!.chancePerMinute = 500;
        var brought = new List<(int Trader, int Row)>();
        for (var i = 0; i < 12; i++)
        {
            // Water stays full, and oxygen and energy empty, so that only the rules of the draw tell them apart.
            game.SetAmount(EResourceType.water, game.Wallet.GetCap(EResourceType.water));
            game.SetAmount(EResourceType.energy, 0);
            game.SetAmount(EResourceType.oxygen, 0);
            var offer = OpenOne(game);
            brought.Add((offer.characterId, offer.configId));
            Claim(game, offer);
        }

        // Row 1 would spill and row 3 starts at lander 1, which leaves rows 2 and 4. With two
        // rows, no repeat means strict alternation.
        Assert.DoesNotContain(brought, gift => gift.Row == 1);
        // Zipping the list with itself shifted by one pairs every gift with the next: 12 gifts
        // give 11 pairs.
        Assert.All(brought.Zip(brought.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Trader, pair.Second.Trader);
            Assert.NotEqual(pair.First.Row, pair.Second.Row);
        });
    }

    [Fact]
    public void NoColonistComesWithAPresentThatTheStoresCannotHoldAndAWaitingOneWaitsForRoom()
    {
        using var game = Start();
        FillStores(game);
        game.Run(100, secondsEach: 1);
        Assert.Empty(Offers(game));

        game.SetAmount(EResourceType.energy, 0);
        // Twenty-five seconds cover one 20-second wait, and with water still full only the energy
        // present fits, so a single visitor is expected.
        game.Run(25, secondsEach: 1);
        var offer = Offers(game).Single();
        FillStores(game);
        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        Assert.False(offer.IsOpened);
        // Food and oxygen are full too but are not named: the food row starts at lander 1, and no
        // row brings oxygen.
        Assert.Equal([EResourceType.energy, EResourceType.water], game.Get<TradeOffersController>().GetFullStores());

        game.SetAmount(EResourceType.energy, 0);
        // The refusal left the offer waiting, so the same ids work again once there is room.
        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        var row = game.Table<TradeOffersConfig>().GetOfferById(offer.configId);
        Assert.Equal(EResourceType.energy, row?.resourceType1);
    }

    // With one present that fits and room for two visitors, the second came for it too, and could only refuse.
    [Fact]
    public void AVisitorComesOnlyForAPresentThatNoWaitingVisitorIsToBring()
    {
        using var game = Start();
        // This leaves water's row 1 as the only present that fits, while the cap and the 100
        // seconds below would allow a second visitor.
        game.SetAmount(EResourceType.energy, game.Wallet.GetCap(EResourceType.energy));
        game.Run(100, secondsEach: 1);

        var offer = Assert.Single(Offers(game));
        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        Assert.True(offer.IsOpened);
    }

    // The last present of a round closes it, and a new round begins with all that fit: the visitor after the one who
    // brings it has a present too.
    [Fact]
    public void AVisitorStillComesWhereTheWaitingOneWouldCloseTheRound()
    {
        using var game = Start();
        // Rows 1 and 2 make up a round at this stage. One is used up here, so the first waiting
        // visitor is to bring the other, and the second visitor depends on the next round.
        Claim(game, OpenOne(game));
        game.Run(100, secondsEach: 1);

        var offers = Offers(game);
        Assert.Equal(2, offers.Count);
        // Both offers end up open at once, which OpenOne could not handle: its SingleOrDefault
        // throws on two matches.
        foreach (var offer in offers)
            game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
        Assert.All(offers, offer => Assert.True(offer.IsOpened));
    }

    // The refusal named every store that any present of the stage overflowed, those of presents that had just come
    // and would not come again for any room made.
    [Fact]
    public void ARefusalNamesOnlyTheStoresOfThePresentsThatMayCome()
    {
        using var game = Start();
        var controller = game.Get<TradeOffersController>();
        // A full energy store forces row 1 to come first, so the round has only row 2 left
        // afterwards.
        game.SetAmount(EResourceType.energy, game.Wallet.GetCap(EResourceType.energy));
        var water = OpenOne(game);
        Assert.Equal(1, water.configId);
        Claim(game, water);

        game.SetAmount(EResourceType.energy, 0);
        game.RunUntil(() => Offers(game).Count > 0, 600, secondsEach: 1);
        var offer = Offers(game).Single();
        // The stores are filled only once the visitor is there, since nobody comes while no
        // present fits.
        FillStores(game);
        game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));

        Assert.False(offer.IsOpened);
        // Water is full as well, but its present has already come in this round, so energy stands
        // alone.
        Assert.Equal([EResourceType.energy], controller.GetFullStores());
    }

    [Fact]
    public void TheLastVisitorsAndPresentsAreNotMetAgainAfterARestart()
    {
        // Rows 1, 2 and 4 are open here, so a game that forgot the last row on a restart could
        // draw it again.
        using var game = Start(extra: new() { id = 4, resourceType1 = EResourceType.oxygen, chancePerMinute = 1 });
        var brought = new List<(int Trader, int Row)>();
        for (var i = 0; i < 6; i++)
        {
            game.SetAmount(EResourceType.energy, 0);
            var offer = OpenOne(game);
            brought.Add((offer.characterId, offer.configId));
            Claim(game, offer);
            game.NewProcess();
        }

        Assert.All(brought.Zip(brought.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Trader, pair.Second.Trader);
            Assert.NotEqual(pair.First.Row, pair.Second.Row);
        });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(11, true)]
    public void EveryPresentComesOnceBeforeAnyComesAgain(int rows, bool restarts)
    {
        // One present outweighs the rest, so only the memory of what came keeps it from coming every time.
        using var game = Start(table:
        [
            .. Enumerable.Range(1, rows).Select(id => new TradeOfferConfig
            {
                id = id, resourceType1 = EResourceType.energy, chancePerMinute = id == 1 ? 1000 : 1,
            }),
        ]);

        // Three rounds' worth is taken. With 6 rows that is 18 gifts, which Chunk cuts into three
        // groups of six, and each group must hold six different rows.
        var brought = Gifts(game, 3 * rows, restarts).Select(gift => gift.Row).ToList();

        Assert.All(brought.Chunk(rows), round => Assert.Equal(rows, round.Distinct().Count()));
        // The groups do not see the seam between rounds, where the row that closes one could open
        // the next. A single row has to follow itself, so it is exempt.
        if (rows > 1)
            Assert.All(brought.Zip(brought.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void APresentThatCouldNotBeHeldStillComesInItsRound()
    {
        using var game = Start(table:
        [
            new() { id = 1, resourceType1 = EResourceType.water, chancePerMinute = 1 },
            .. Enumerable.Range(2, 3).Select(id => new TradeOfferConfig
            {
                id = id, resourceType1 = EResourceType.energy, chancePerMinute = 1,
            }),
        ]);

        // While the water store is full only the energy presents fit; they come again only once the water has come.
        game.SetAmount(EResourceType.water, game.Wallet.GetCap(EResourceType.water));
        // Gifts empties the energy store before each gift and leaves water alone, so rows 2 to 4
        // can come and row 1 cannot.
        var whileFull = Gifts(game, 3, restarts: false).Select(gift => gift.Row).ToList();
        game.SetAmount(EResourceType.water, 0);
        var next = Gifts(game, 1, restarts: false).Single().Row;

        // Sorted, because the order of the draw within the round is left open.
        Assert.Equal([2, 3, 4], whileFull.Order());
        // All four rows fit by now and have equal chances, so row 1 is certain only because the
        // round still waits for it.
        Assert.Equal(1, next);
    }

    [Fact]
    public void ARoundThatAStageReachesMidwayBringsItsNewPresentsBeforeAnyComesAgain()
    {
        // Rows 1 to 3 are open from the start, and rows 4 to 6 join when the next mission is
        // reached.
        using var game = Start(table:
        [
            .. Enumerable.Range(1, 6).Select(id => new TradeOfferConfig
            {
                id = id, resourceType1 = EResourceType.energy, chancePerMinute = id == 1 ? 1000 : 1,
                firstLander = id <= 3 ? 0 : 1, lastLander = 5,
            }),
        ]);

        var before = Gifts(game, 2, restarts: false).Select(gift => gift.Row).ToList();
        game.Record<LanderMissionsProgression>().nextMissionId = 1;
        // Two of the first three rows have come, so one old row and three new ones are left: four
        // gifts finish the round. The restarts check that a half-finished round is kept.
        var after = Gifts(game, 4, restarts: true).Select(gift => gift.Row).ToList();
        var nextRound = Gifts(game, 6, restarts: false).Select(gift => gift.Row).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6], before.Concat(after).Order());
        Assert.Equal([1, 2, 3, 4, 5, 6], nextRound.Order());
    }

    /// <summary>
    /// The first text lists the stores held full, the second the kinds of present that still fit.
    /// </summary>
    [Theory]
    [InlineData("energy food oxygen water", "cash entertainment")]
    [InlineData("cash energy food oxygen water", "entertainment")]
    [InlineData("cash energy food oxygen water entertainment", "")]
    [InlineData("cash food oxygen water entertainment", "energy")]
    public void WhileStoresStayFullEveryPresentThatFitsComesButNoneAgainWithinARound(string full, string fitting)
    {
        // Two presents of each resource, and a player who takes every one at once, keeps the full stores full and uses
        // up the rest.
        EResourceType[] kinds = [.. Stored.Prepend(EResourceType.cash).Append(EResourceType.entertainment)];
        using var game = Start(table:
        [
            .. kinds.SelectMany(kind => new[] { kind, kind }).Select((kind, index) => new TradeOfferConfig
            {
                id = index + 1, resourceType1 = kind, chancePerMinute = 1, missingResourceChance = 100,
            }),
        ]);
        var fullStores = full.Split(' ').Select(Enum.Parse<EResourceType>).ToList();
        var shown = game.Listen<ShowTradeOfferEvent>(game.Get<TradeOffersService>().GetOfferEventDispatcher());
        // Twelve rows at one visitor per 20 seconds make a round of 240 seconds; the loop below
        // runs for three of them, 720 seconds.
        const int round = 12 * 20;
        var clock = game.Get<ITimeService>();
        var came = new List<(int Row, long At)>();
        for (var end = clock.TimestampSeconds + 3 * round; clock.TimestampSeconds < end;)
        {
            // Repeated every second, because a claimed present changes the amounts that the case
            // is meant to hold steady.
            foreach (var store in kinds)
                game.SetAmount(store, fullStores.Contains(store) ? game.Wallet.GetCap(store) : 0);
            game.Run(1, secondsEach: 1);
            // The copy is needed because Claim removes the offer from the list being walked.
            foreach (var offer in Offers(game).ToList())
            {
                game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
                // A refused offer stays in the list and is tried again a second later.
                if (!offer.IsOpened)
                    continue;
                came.Add((offer.configId, clock.TimestampSeconds));
                Claim(game, offer);
            }
        }

        var table = game.Table<TradeOffersConfig>();
        // This is a search within the text, which works because no resource name used here is part
        // of another.
        var expected = table.tradeOffers.Where(row => fitting.Contains($"{row.resourceType1}")).Select(row => row.id);
        Assert.Equal(expected.Order(), came.Select(gift => gift.Row).Distinct().Order());
        // Each gift is checked against those before it: the same row may return only after 240
        // seconds or more, even when just two rows fit and visitors have to stay away in between.
        Assert.All(came.Index(), gift => Assert.DoesNotContain(came.Take(gift.Index),
            earlier => earlier.Row == gift.Item.Row && gift.Item.At - earlier.At < round));
        if (fitting.Length == 0)
            Assert.Empty(shown);
    }

    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 2 }, false)]
    [InlineData(new[] { 1, 1, 1, 1, 2 }, true)]
    [InlineData(new[] { 1, 2, 2, 3, 3, 3 }, false)]
    [InlineData(new[] { 2, 2, 2 }, true)]
    public void VisitorsOfOneLookDoNotComeTwiceRunning(int[] looks, bool restarts)
    {
        using var game = Start();
        // The argument is the number to add, so those already there are subtracted. With a surplus
        // of colonists, Zip would leave some with their old looks and lookOf would have no key for
        // them.
        game.Get<PeopleManager>().AddAstronauts(looks.Length - game.Record<PeopleProgression>().people.Count);
        foreach (var (person, look) in game.Record<PeopleProgression>().people.Zip(looks))
            person.configId = look;
        // Saved before the new process starts, so that it loads the colonists with the looks given
        // here.
        game.Record<PeopleProgression>().Save();
        game.NewProcess();
        // The keys are positions in looks, which serve as characterId in the check below.
        var lookOf = looks.Index().ToDictionary(colonist => colonist.Index, colonist => colonist.Item);

        var visitors = Gifts(game, 12, restarts).Select(gift => gift.Trader).ToList();

        // Where everyone looks alike the look cannot change, so the check falls back to the
        // person. With looks 1, 1, 1, 1, 2 the one colonist of look 2 has to come every other
        // time.
        var oneLook = looks.Distinct().Count() == 1;
        Assert.All(visitors.Zip(visitors.Skip(1)), pair =>
            Assert.NotEqual(oneLook ? pair.First : lookOf[pair.First], oneLook ? pair.Second : lookOf[pair.Second]));
    }

    [Fact]
    public void AnOfferThatRanOutDuringItsAdStillPaysAndLeavesItsSuccessorAlone()
    {
        using var game = Start();
        var ended = game.Listen<TradeOfferRejectedEvent>();
        var offer = OpenOne(game);
        // Two seconds past the 300-second timer, enough for the offer to end and the next one to
        // appear.
        game.Skip(302);
        var successor = Offers(game).Single();
        // The successor carries the same offerId, so an id cannot tell the two offers apart.
        Assert.Equal((offer.offerId, offer.offerId), (ended.Single().offerId, successor.offerId));

        Claim(game, offer);

        Assert.Equal(750, game.Wallet.GetAmount(EResourceType.energy));
        // Compared by reference, as the shared id would hide a replaced or wrongly removed
        // successor.
        Assert.Same(successor, Offers(game).Single());
    }

    /// <summary>
    /// Measured against the 300-second timer: 100 seconds away leave the offer open and 400 end it.
    /// Minus 3600 sets the clock back an hour, which must not end it either.
    /// </summary>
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

    /// <summary>Has presents brought and taken one by one, with room made for each.</summary>
    private static List<(int Trader, int Row)> Gifts(GameDriver game, int count, bool restarts)
    {
        var brought = new List<(int Trader, int Row)>();
        for (var i = 0; i < count; i++)
        {
            // Only energy is emptied, so a row of another resource comes only while its own store
            // has room.
            game.SetAmount(EResourceType.energy, 0);
            var offer = OpenOne(game);
            brought.Add((offer.characterId, offer.configId));
            Claim(game, offer);
            if (restarts)
                game.NewProcess();
        }

        return brought;
    }

    private static List<TradeOfferProgression> Offers(GameDriver game) =>
        game.Record<TradeOffersProgression>().tradeOffers;

    private static void Claim(GameDriver game, TradeOfferProgression offer) =>
        game.Events.Raise(new TradeOfferClaimResourcesEvent(offer, exceedLimit: false));

    private static void FillStores(GameDriver game)
    {
        foreach (var resource in Stored)
            game.SetAmount(resource, game.Wallet.GetCap(resource));
    }

    /// <summary>Waits for the next visitor, as a player does, and taps it until it has something to give.</summary>
    private static TradeOfferProgression OpenOne(GameDriver game)
    {
        TradeOfferProgression? opened = null;
        // Each step taps every waiting offer, and refused ones are tapped again in the next. An
        // offer opened earlier and not yet claimed counts as a match too, so claim it before
        // calling this again.
        game.RunUntil(() => (opened = Offers(game).SingleOrDefault(TryOpen)) is not null, 600, secondsEach: 1);
        return opened!;

        bool TryOpen(TradeOfferProgression offer)
        {
            game.Events.Raise(new OpenTradeOfferEvent(offer.characterId, offer.offerId));
            return offer.IsOpened;
        }
    }

    /// <summary>
    /// A given table replaces the default rows, and extra is then ignored; without one, extra is
    /// appended to them.
    /// </summary>
    private static GameDriver Start(TradeOfferConfig? extra = null, List<TradeOfferConfig>? table = null)
    {
        var fixture = SmallGame.Create();
        var mission = fixture.Table<LanderMissionInfo>().landerMissions[0];
        (mission.maxTradeOffers, mission.secondsToOffer) = (2, 20);
        fixture.Table<TradeOffersConfig>().tradeOffers = table ??
        [
            new() { id = 1, resourceType1 = EResourceType.water, missingResourceChance = 100 },
            new() { id = 2, resourceType1 = EResourceType.energy, chancePerMinute = 1 },
            new() { id = 3, resourceType1 = EResourceType.food, chancePerMinute = 99, firstLander = 1, lastLander = 5 },
            .. extra is null ? [] : new[] { extra },
        ];
        // Set on a test's own rows as well, overwriting what they hold: an opened offer lasts 300
        // seconds and a present is worth a quarter share.
        fixture.Table<TradeOffersConfig>().tradeOffers.ForEach(row => (row.timer, row.percentageCC) = (300, 0.25f));
        return new GameDriver(fixture);
    }
}
