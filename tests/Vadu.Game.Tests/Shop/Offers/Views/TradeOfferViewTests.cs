/*
 * Follows a trade offer from the bubble over a colonist to its menu, its reward's stage and its
 * removal. BringTrade brings a visitor whose config row matches a condition, and a click on the
 * bubble's emote opens the menu. A present is claimed there by its thanks button, an ad trade by
 * watching an ad; both end in a ResourceAdReceivedView. The tests hold on to the offer's
 * progression or the menu across these steps, because bubbles come and go while the offer lives
 * on.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Colonists;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Shop.Offers.Trade.Views;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Game.Tests.Shop.Offers.Views;

public sealed class TradeOfferViewTests
{
    [Fact]
    public void APresentIsPaidOnceAsShownAndItsColonistWalksOn()
    {
        using var game = new GameDriver(Stage.Early);
        var changes = game.Listen<ResourcesUpdatedEvent>();
        var bubble = game.BringTrade(row => !row.adRequired);
        var colonist = Assert.IsType<PersonView>(bubble.Parent);

        // The amount is read from the menu before the claim, so that the wallet's change can be
        // compared with what the player was promised.
        game.Click(bubble.Emote);
        var shown = game.Find<TradeOfferResourceView>().GetAllBelow<Label>()[0].Text;
        Assert.False(game.Shows("Watch an ad"));
        // The second click must not pay again: exactly one wallet change may carry the source
        // TradeOffers.
        game.DoubleClick(game.Find<ButtonView>(button => button.Text == "Thank you!"));
        game.Find<ResourceAdReceivedView>();
        game.Run(2.5);

        Assert.Equal(shown, $"{Assert.Single(changes, e => e.source == "TradeOffers").delta}");
        Assert.Equal((0, true, false), (game.Screens.PopupCount, bubble.IsDestroyed, colonist.isShowingOffer));
        Assert.Empty(game.Errors);
    }

    // The reward's stage fills the window; whether it goes by its timer or by a press, and at any frame rate, what it
    // uncovers is the colony, never the spent menu with its button grey, and all is gone about two seconds after the
    // press.
    [Theory]
    [InlineData(60, 0.5, -1)]
    [InlineData(8, 0.5, -1)]
    [InlineData(60, 0.99, -1)]
    [InlineData(8, 0.99, -1)]
    [InlineData(60, 0.5, 0.6)]
    [InlineData(8, 0.99, 0.6)]
    public void AGiftsMenuGoesBehindItsRewardsStage(int framesASecond, double cashShare, double pressAt)
    {
        using var game = new GameDriver(Stage.Early);
        // One condition serves both to bring the visitor and to find the row whose gift is worked
        // out below.
        bool IsCash(TradeOfferConfig row) => !row.adRequired && row.resourceType1 == EResourceType.cash;
        var bubble = game.BringTrade(IsCash);
        var row = game.Table<TradeOffersConfig>().tradeOffers.First(IsCash);
        var gift = Assert.Single(game.Get<TradeOffersController>().GetRewards(row)).Amount;
        var cap = game.Wallet.GetCap(EResourceType.cash);
        // Leaves room for the whole gift, so the final sum can be exact. With a cap of 1000 and a
        // gift of 50, a share of 0.99 would start at 990 but is held to 950, while 0.5 starts at
        // 500.
        game.SetAmount(EResourceType.cash, Math.Min((int)(cap * cashShare), cap - gift));
        game.Click(bubble.Emote);
        var menu = game.Find<TradeOfferMenuView>();
        var before = game.Cash;

        game.Click(game.Find<ButtonView>(button => button.Text == "Thank you!"));
        // At 8 frames a second a step is 0.125 seconds, and the loop makes 17 of them, 2.125
        // seconds in all. A claim or a fade that is off by one frame shows most at this rate.
        var (stageCame, frame) = (false, 1.0 / framesASecond);
        for (var seconds = 0.0; seconds < 2.1; seconds += frame)
        {
            // True for the one step in which the time reaches pressAt. At 8 frames a second and
            // 0.6 that is the step from 0.5 to 0.625; a negative pressAt leaves the stage to its
            // timer.
            if (pressAt >= 0 && seconds < pressAt && seconds + frame >= pressAt)
                game.Click(game.Find<ResourceAdReceivedView>().ScreenRect.Center);
            game.Step(1, frame);
            var stage = SceneLoader.FindAll<ResourceAdReceivedView>().FirstOrDefault();
            // Stays true once the stage has been fully opaque. From then on, any frame in which
            // the stage is fading, closing or gone must find the menu at zero opacity; before that
            // the menu may still be seen.
            stageCame |= stage is { Opacity: >= 1 };
            if (stageCame && stage is not { isShown: true, Opacity: >= 1 })
                Assert.True(menu.Opacity == 0, $"The menu shows {seconds:0.00}s after the press, its stage gone.");
        }

        // Without this the loop would pass when no stage ever appeared, as its check would not
        // have run.
        Assert.True(stageCame);
        Assert.Equal((0, before + gift), (game.Screens.PopupCount, game.Cash));
        Assert.Empty(game.Errors);
    }

    // The menu of the first gift goes behind its stage; opened by the second colonist as soon as a press has ended
    // that stage, it is theirs and answers again.
    [Fact]
    public void APresentOpenedJustAsTheLastOneGoesTakesItsOwnClicks()
    {
        using var game = new GameDriver(Stage.Early);
        var first = game.BringTrade(row => !row.adRequired);
        // A different config row keeps the two visitors apart, so the second bubble cannot carry
        // the first one's offer.
        var second = game.BringTrade(row => !row.adRequired && row.id != first.offerProgression.configId);
        game.Click(first.Emote);
        var menu = game.Find<TradeOfferMenuView>();
        game.Click(game.Find<ButtonView>(button => button.Text == "Thank you!"));
        // Gives the stage time to come up, so that the press below lands on it.
        game.Run(0.5);

        game.Click(game.Find<ResourceAdReceivedView>().ScreenRect.Center);
        // Two frames are enough for the press to end the stage and take the menu down. Waiting
        // longer would miss the moment under test, in which the second visitor opens the menu
        // right behind the first.
        game.Step(2);
        Assert.False(menu.isShown);
        game.Click(second.Emote);
        game.Run(2.5);
        var thanks = game.Find<ButtonView>(button => button.Text == "Thank you!");
        // The menu was hidden behind a stage a moment ago, so being found is not enough: it must
        // also take the pointer again.
        Assert.True(game.CanClick(thanks));
        game.Click(thanks);
        game.Run(3);

        Assert.Equal((0, true), (game.Screens.PopupCount, second.IsDestroyed));
        Assert.True(second.offerProgression.IsClaimed);
    }

    [Fact]
    public void AnOpenedOfferCanBeLeftAndOpenedAgainUntilItRunsOut()
    {
        using var game = new GameDriver(Stage.Early);
        var first = game.BringTrade(row => !row.adRequired);
        // The bubble is destroyed when the colonist goes indoors and another is made later, so the
        // offer itself is kept to recognise the new one.
        var offer = first.offerProgression;
        game.Click(first.Emote);
        game.ClosePanel();

        // Moving a building sends the colonists indoors, and the trader comes straight back.
        game.HoldBuilding(game.ViewOf("Room"));
        Assert.Empty(game.FindAll<PersonCanvasView>());
        game.Click(game.Find<PlacingBar>().CancelButton);
        var bubble = game.Find<PersonCanvasView>(view => view.offerProgression == offer, withinSeconds: 1);

        // A ring at half after 60 seconds fits an offer of about two minutes, and 0.02 of that
        // leaves some 2.4 seconds of slack for the steps before. The second skip of 60 then runs
        // it out with its menu open.
        game.Skip(60);
        Assert.InRange(bubble.GetAllBelow<Ring>()[0].Fill, 0.5f, 0.52f);
        game.Click(bubble.Emote);
        game.Find<TradeOfferMenuView>();

        // Its time runs on while it is left, so its menu says what the countdown counts to.
        Assert.True(game.Shows("Expires in"));
        game.Skip(60);
        game.Run(1.5);

        Assert.Equal((0, true), (game.Screens.PopupCount, bubble.IsDestroyed));
        // An offer that has run out must leave the record too, or it could come back with the next
        // bubble.
        Assert.DoesNotContain(offer, game.Record<TradeOffersProgression>().tradeOffers);
    }

    // The words and the seconds were two labels, the seconds centred in the room left: "Expires in  118s".
    [Theory]
    [InlineData(Texts.English, "Expires in ")]
    [InlineData("fr", "Expire dans ")]
    public void TheCountdownReadsAsOneLineWithOneSpace(string language, string words)
    {
        using var game = new GameDriver(Stage.Early);
        // The language is static and outlives this game, so the finally block must put English
        // back even when an assertion fails, or later tests would look for the wrong words.
        Texts.Language = language;
        try
        {
            var bubble = game.BringTrade(row => !row.adRequired);
            game.Click(bubble.Emote);
            var countdown = game.Find<TradeOfferMenuView>().GetAllBelow<OfferCountdown>().Single();
            // Just one label in the countdown may hold text, which rules out words and seconds
            // being placed separately.
            var text = Assert.Single(countdown.GetAllBelow<Label>(), label => label.Text.Length > 0).Text;
            // The digits must follow the words' own single space directly: "Expires in 118s"
            // matches, a second space before 118 does not.
            Assert.Matches($"^{words}[0-9]+s$", text);
        }
        finally
        {
            Texts.Language = Texts.English;
        }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyAnAdTradeThatWouldOverflowWarns(bool needsAd, bool isFull, bool warns)
    {
        using var game = new GameDriver(Stage.Early);
        // The first opening comes while there is still room. A present whose store is full refuses
        // to open for the first time, so the case without an ad would otherwise never reach its
        // menu.
        var bubble = game.BringTrade(row => row.adRequired == needsAd && row.resourceType1 == EResourceType.food);
        game.Click(bubble.Emote);
        game.ClosePanel();

        // The stores fill while the opened offer waits.
        game.SetAmount(EResourceType.food, isFull ? game.Wallet.GetCap(EResourceType.food) : 0);
        // Water is emptied so that a full water store cannot bring the warning, and food alone
        // decides the case.
        game.SetAmount(EResourceType.water, 0);
        game.Click(bubble.Emote);
        game.Find<TradeOfferMenuView>();

        Assert.Equal(warns, game.Shows("Not all of this fits"));
    }

    [Fact]
    public void AVisitorWhoseGiftNoLongerFitsSaysSoAndOpensOnceThereIsRoom()
    {
        using var game = new GameDriver(Stage.Early);
        var bubble = game.BringTrade(row => !row.adRequired && row.resourceType1 == EResourceType.food);
        // The store is filled before the first click, unlike in the test of the warning, where the
        // offer had already been opened.
        game.SetAmount(EResourceType.food, game.Wallet.GetCap(EResourceType.food));

        game.Click(bubble.Emote);
        Assert.True(game.Shows("No room for this gift in your stores: Food."));
        // The refused click must leave the offer unopened, so the same bubble can be tried again
        // once there is room.
        Assert.Equal((0, false), (game.Screens.PopupCount, bubble.offerProgression.IsOpened));

        game.SetAmount(EResourceType.food, 0);
        game.Click(bubble.Emote);
        game.Find<TradeOfferMenuView>();
    }

    [Fact]
    public void ASkippedAdPaysNothingAndAWatchedOnePaysThoughTheOfferRanOutMeanwhile()
    {
        using var game = new GameDriver(Stage.Early);
        var claims = game.Listen<TradeOfferClaimResourcesEvent>();
        // A row with a second resource is needed, as the reward's stage is later expected to show
        // two amounts.
        var bubble = game.BringTrade(row => row.adRequired && row.resourceType2 != EResourceType.None);
        game.Click(bubble.Emote);
        var watch = game.Find<ButtonView>(button => button.Text == "Watch an ad");

        game.Click(watch);
        // The first button of the ad's card leaves it early. The menu stays open, and its button
        // coming back to life marks the end of the attempt, after which nothing may have been
        // claimed.
        game.Click(game.Find<LocalAdCard>().GetAllBelow<ButtonView>()[0]);
        game.RunUntil(() => watch.Enabled && game.CanClick(watch));
        Assert.Empty(claims);

        game.Run(5);
        // Two seconds are enough to start the ad and too few to finish it, so the offer runs out
        // while the ad plays.
        bubble.offerProgression.endTimestamp = game.Get<ITimeService>().TimestampSeconds + 2;
        game.ClosePanel();
        game.Click(bubble.Emote);
        game.DoubleClick(watch);
        // The bubble goes when the time is up, while the claim waits for the ad's end. The empty
        // list here shows that the payment below was made after the offer had expired.
        game.RunUntil(() => bubble.IsDestroyed);
        Assert.Empty(claims);

        var received = game.Find<ResourceAdReceivedView>(withinSeconds: 30);
        Assert.Equal(2, received.GetAllBelow<TradeOfferResourceView>().Count);
        game.Run(3);
        // The double click on the ad's button must also come to a single claim.
        Assert.True(Assert.Single(claims).offerProgression.IsClaimed);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    [Fact]
    public void AColonistBeyondTheLimitOfFiguresStillBringsTheirOffer()
    {
        using var game = new GameDriver(Stage.Start);
        var people = game.Record<PeopleProgression>();
        // A hundred more people go well past the number of figures shown. The restart builds the
        // colony with them, and 199, the last one added, is the one chosen to bring the offer.
        for (var id = 100; id < 200; id++)
            people.AddNewPerson(new PersonProgression { instanceId = id, configId = 1 });
        game.Restart();

        // The record has to hold the offer before the event is raised, since the event passes just
        // the ids 7 and 199.
        game.Record<TradeOffersProgression>().AddOffer(new() { offerId = 7, characterId = 199 });
        game.Get<TradeOffersService>().GetOfferEventDispatcher().Raise(new ShowTradeOfferEvent(7, 199, animated: true));
        game.Find<PersonCanvasView>(bubble => bubble.offerProgression.offerId == 7);

        // No event is raised after this restart, so the bubble must come back from the saved
        // record alone.
        game.Restart();
        game.Find<PersonCanvasView>(bubble => bubble.offerProgression.offerId == 7);
    }
}
