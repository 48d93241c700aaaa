/*
 * Checks what the game offers a player who lacks resources or room for them, from the choice of a
 * remedy to the paid refill and the retried action. Payment.Try runs a function that returns an
 * Attempt; when the wallet falls short, MissingResourceView opens with the remedy that Advice
 * picks, and a bought refill flies to the bar before the function is tried again. Other tests open
 * that popup, or MaterialBuyView for ingredients, directly. Time moves only through the driver, so
 * the waits between clicks are part of each scenario.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Shortfall;

public sealed class ShortfallTests
{
    /// <summary>
    /// The amounts choose the case: 90 energy is more than the colony holds but fits its store, so
    /// a refill helps, while 5000 water is over the limit and needs more room first.
    /// </summary>
    [Theory]
    [InlineData(Stage.Start, EResourceType.energy, 10, ERemedy.None)]
    [InlineData(Stage.Start, EResourceType.energy, 90, ERemedy.Refill)]
    [InlineData(Stage.Start, EResourceType.entertainment, 90, ERemedy.BuildProducer)]
    [InlineData(Stage.Start, EResourceType.hardcurrency, 99_999, ERemedy.BuyGems)]
    [InlineData(Stage.Start, EResourceType.water, 5000, ERemedy.MoreStorage)]
    [InlineData(Stage.Start, EResourceType.cash, 5000, ERemedy.HigherCashCap)]
    [InlineData(Stage.Full, EResourceType.water, int.MaxValue, ERemedy.Terraform)]
    public void EachShortfallHasItsWayOut(Stage stage, EResourceType resource, int needed, ERemedy remedy)
    {
        // The full stage goes through FullColony, because a store still for sale would turn the
        // expected Terraform into more storage.
        using var game = stage == Stage.Full ? FullColony() : new GameDriver(stage);

        Assert.Equal(remedy, Advice.For([new MissingResourceInf(resource, needed)]).Remedy);
    }

    // Cash is raised by the lander's missions and by vaults; with all flown and built, the note says so and leads
    // nowhere, rather than to a lander that can raise nothing.
    [Theory]
    [InlineData(1, "Your cash is at its limit. Click here to raise it.", true)]
    [InlineData(0, "Your cash is at its limit, and nothing can raise it now.", false)]
    public void AFullCashNoteLeadsOnlyToWhatCanRaiseTheLimit(int missionsLeft, string text, bool opensLander)
    {
        using var game = FullColony();
        var missions = game.Table<LanderMissionInfo>().landerMissions;
        // With one mission left the next id is the last mission's own, and with none left it is
        // one past it: for a last id of 12, that gives 12 or 13.
        game.Get<LanderMissionsController>().progression.nextMissionId = missions[^1].id + 1 - missionsLeft;
        game.SetAmount(EResourceType.cash, game.Wallet.GetCap(EResourceType.cash));

        CollectionFeedback.Collect(game.ViewOf("ControlRoom").controller, Screen.Size / 2);
        var note = game.Find<ToasterView>(toast => toast.SaysASentence);
        Assert.True(note.Says(text));
        // The note takes a click as its own only after it has stood for a moment, so this wait
        // must come before the click.
        game.Run(1);
        Assert.True(note.HitTestable, "a click on the note is the note's, not the building's under it");
        game.Click(note.ScreenRect.Center);
        game.Run(2);

        Assert.Equal(opensLander, game.Screens.Popups.Any(popup => popup.baseConfig is SpaceshipMenuView.Config));
        // The note goes away at the click in both cases, whether or not it led anywhere.
        Assert.False(note.SaysASentence);
    }

    [Fact]
    public void EveryStoreThatIsTooSmallIsNamed()
    {
        using var game = new GameDriver(Stage.Start);
        // One more than the limit is the least amount that cannot fit, so it must already count as
        // a lack of room and not as something a refill can cover.
        var needs = new[] { EResourceType.oxygen, EResourceType.food, EResourceType.water }
            .Select(resource => new MissingResourceInf(resource, game.Wallet.GetCap(resource) + 1));
        game.Open<MissingResourceView>(new MissingResourceView.Config(needs, "test"));

        Assert.Equal(ERemedy.MoreStorage, game.Find<MissingResourceView>().Remedy);
        Assert.Equal(3, game.FindAll<MissingResourceItemView>().Count);
        Assert.True(game.Shows("cannot hold that much oxygen, food and water."));
    }

    [Fact]
    public void AKindWithoutALimitIsNeverTooMuchForItsStorage()
    {
        using var game = new GameDriver(Stage.Start);
        // A limit of 0 means that there is none. Taken as a real limit, it would make any need too
        // much for the store, and the advice would be more storage.
        game.Table<ResourcesConfig>().GetResource(EResourceType.entertainment)!.initialCap = 0;
        Assert.Equal(0, game.Wallet.GetCap(EResourceType.entertainment));

        var advice = Advice.For([new MissingResourceInf(EResourceType.entertainment, 99_999)]);

        Assert.Equal(ERemedy.BuildProducer, advice.Remedy);
    }

    [Fact]
    public void ARefillIsPaidOnceAndTheActionGoesThrough()
    {
        using var game = new GameDriver(Stage.Start);
        var cap = game.Wallet.GetCap(EResourceType.energy);
        // Worked out before the click, while the wallet still has the gems and still lacks the
        // energy.
        var gemsLeft = game.Gems - game.Wallet.GetGemsCostForResource(EResourceType.energy, cap);
        // A list shows both how often the action ran and what was held at the time: a second run
        // would add a second entry, and a run before the refill landed would record less than the
        // limit.
        List<int> heldAtPayment = [];
        AskForEnergy(game, () => heldAtPayment.Add(game.Wallet.GetAmount(EResourceType.energy)));

        // The second press of the double click must neither pay again nor start another refill.
        game.DoubleClick(game.Find<PriceButton>());
        game.Run(4);

        Assert.Equal([cap], heldAtPayment);
        Assert.Equal(gemsLeft, game.Gems);
        Assert.False(game.Find<ResourcesMenu>().IsAnyLocked);
        Assert.Empty(game.Errors);
    }

    // The price of the action would cut the counter's count short, and the bar would never show the limit that the
    // refill reached.
    [Fact]
    public void TheActionIsPaidOnlyOnceTheBarHasCountedTheRefillOut()
    {
        using var game = new GameDriver(Stage.Start);
        var counter = game.Find<ResourcesMenu>().GetResourceSlot(EResourceType.energy)!;
        List<bool> countedAtPayment = [];
        // The counter is read inside the action, at the moment of payment; a check after the run
        // could not tell whether the count had finished in time.
        AskForEnergy(game, () => countedAtPayment.Add(counter.IsCurrent));

        game.Click(game.Find<PriceButton>());
        game.Run(4);

        Assert.Equal([true], countedAtPayment);
        Assert.True(counter.IsCurrent);
    }

    // Between the refill's landing and its retry the caller's button is in sight again, and a player who sees nothing
    // happen presses it: that press does the action, and the retry must not do it and charge for it a second time.
    [Fact]
    public void APressBeforeTheRetryComesIsTheOnlyOneThatActs()
    {
        using var game = new GameDriver(Stage.Start);
        var acted = 0;
        // Both tries are given this function and not a finished Attempt, so the wallet is looked
        // at afresh on each of them. The first finds 10 of the 40 needed and opens the popup.
        Attempt Act() => Attempt.With(game.Wallet, EResourceType.energy, 40, () => acted++);
        game.SetAmount(EResourceType.energy, 10);
        Payment.Try("test", Act);
        game.Run(0.4);

        game.Click(game.Find<PriceButton>());
        // This stops in the gap that the test is about: the effect's popup has closed, but the
        // retry has not run yet, as the count of 0 below confirms.
        game.RunUntil(() => !game.Screens.Popups.Any(popup => popup.baseConfig is ShopBuyFxView.Config), 10);
        Assert.Equal(0, acted);
        Payment.Try("test", Act);
        game.Run(4);

        Assert.Equal(1, acted);
        // The late retry must not open a popup of its own either.
        Assert.Equal(0, game.Screens.PopupCount);
    }

    // The colony goes on living while the refill flies to the bar: what it uses meanwhile is taken after the action,
    // not from the refill that the action was bought for, which would ask the player to pay again.
    [Fact]
    public void WhatTheColonyUsesWhileTheRefillFliesIsNotAskedForAgain()
    {
        using var game = new GameDriver(Stage.Start);
        // At 60 a minute the colony uses about one unit a second, so some is due while the refill
        // is still on its way.
        game.Table<ResourcesConfig>().GetResource(EResourceType.energy)!.consumptionPerMinute = 60;
        game.Get<ResourcesDepletionService>().Start();
        var cap = game.Wallet.GetCap(EResourceType.energy);
        game.SetAmount(EResourceType.energy, 10);
        var gemsLeft = game.Gems - game.Wallet.GetGemsCostForResource(EResourceType.energy, cap);
        List<int> heldAtPayment = [];
        // The action needs the whole limit, so losing a single unit before the retry would leave
        // it short and bring the popup back.
        Payment.Try("test", () => Attempt.With(
            game.Wallet,
            EResourceType.energy,
            cap,
            () => heldAtPayment.Add(game.Wallet.GetAmount(EResourceType.energy))));
        game.Run(0.4);

        game.DoubleClick(game.Find<PriceButton>());
        // Long enough for the refill and its retry to end and for a second request to show itself,
        // if there were one.
        game.Run(12);

        Assert.Equal([cap], heldAtPayment);
        Assert.Equal(gemsLeft, game.Gems);
        Assert.Empty(game.FindAll<MissingResourceView>());
    }

    [Fact]
    public void TheRefillOffersWhatItAddsNotTheWholeCapAndItsEffectWritesItInFull()
    {
        using var game = new GameDriver(Stage.Mid);
        var cap = game.Wallet.GetCap(EResourceType.energy);
        game.SetAmount(EResourceType.energy, 30);
        AskForEnergy(game, () => { });

        // The popup promises the difference: with 30 held, it offers the limit less 30 and must
        // not show the limit itself.
        Assert.True(game.Shows(Numbers.Gain(cap - 30)));
        Assert.False(game.Shows(Numbers.Gain(cap)));
        game.DoubleClick(game.Find<PriceButton>());
        game.Run(1);
        // Guards the premise of the test: the gain has to have at least five digits for writing it
        // in full to mean something.
        Assert.True(cap - 30 > 10_000);
        Assert.Equal($"+{cap - 30}", game.Find<ShopBuyFxText>().Text);
        game.Run(4);
        Assert.Equal(cap, game.Wallet.GetAmount(EResourceType.energy));
    }

    [Fact]
    public void ARefillOfSeveralResourcesWritesWhatEachReceived()
    {
        using var game = new GameDriver(Stage.Mid);
        EResourceType[] resources = [EResourceType.energy, EResourceType.oxygen, EResourceType.water];
        // The stores hold 10, 11 and 12, so where limits are equal the gains still differ, and a
        // figure written for the wrong resource is noticed.
        foreach (var (index, resource) in resources.Index())
            game.SetAmount(resource, 10 + index);
        // ToList is needed here: a query left to run after the refill would find the stores full
        // and expect +0 for all three.
        var expected = resources
            .Select(resource => $"+{game.Wallet.GetCap(resource) - game.Wallet.GetAmount(resource)}").ToList();
        // The function lists the stores that are not full at the time of the call. On the first
        // try that is all three, and on the retry none, so it returns Done and the payment ends.
        Payment.Try("test", () =>
        {
            var missing = resources.Where(resource => game.Wallet.GetAmount(resource) < game.Wallet.GetCap(resource))
                .Select(resource => new MissingResourceInf(resource, game.Wallet.GetCap(resource))).ToList();
            return missing.Count > 0 ? Attempt.ShortOf(missing) : Attempt.Done;
        });
        game.Run(0.4);

        game.DoubleClick(game.Find<PriceButton>());
        game.Run(1);
        // The texts are compared in order, so they must follow the order in which the resources
        // were listed.
        Assert.Equal(expected, game.FindAll<ShopBuyFxText>().Select(text => text.Text));
    }

    // What the + adds to what is held is what the bar ends at: a bar that ended at the need would read 7 / 60 beside a
    // +93 that fills the store to 100.
    [Fact]
    public void ARefillsBarEndsAtTheLimitThatItsGainFillsTo()
    {
        using var game = new GameDriver(Stage.Start);
        var cap = game.Wallet.GetCap(EResourceType.energy);
        game.SetAmount(EResourceType.energy, 7);
        AskForEnergy(game, () => { });

        Assert.True(game.Shows(Numbers.Gain(cap - 7)));
        // The action needs 90, yet the bar ends at the limit: with a limit of 100 it reads 7 / 100
        // and is filled to 0.07.
        var bar = game.Find<ProgressBar>(bar => bar.Label.Text == $"7 / {cap}");
        Assert.Equal(7f / cap, bar.Fill, 3);
    }

    // The refill fills up to the cap, so income that comes while the popup is open leaves it less to add: the figure
    // follows, and the coins that fly bring what it said last.
    [Fact]
    public void TheRefillsFigureFollowsTheIncomeWhileItIsOpen()
    {
        using var game = new GameDriver(Stage.Early);
        var cap = game.Wallet.GetCap(EResourceType.cash);
        game.SetAmount(EResourceType.cash, cap - 5000);
        // The need lies 10 under the limit, above what is held, so the popup opens; the refill is
        // still offered up to the limit, which makes it 5000 and not 4990.
        Payment.Try("test", () => Attempt.With(game.Wallet, EResourceType.cash, cap - 10, () => { }));
        game.Run(0.4);
        Assert.True(game.Shows("+5000"));

        // Waits for the colony's own income to arrive. If it brought 20, the room left, and so the
        // new figure, would be 4980.
        game.RunUntil(() => game.Wallet.GetAmount(EResourceType.cash) > cap - 5000, withinSeconds: 60);
        var room = cap - game.Wallet.GetAmount(EResourceType.cash);
        // One step lets the open popup take up the new amount before its figure is read.
        game.Step();
        Assert.False(game.Shows("+5000"));
        Assert.True(game.Shows(Numbers.Gain(room)));

        game.DoubleClick(game.Find<PriceButton>());
        game.Run(1);
        Assert.Equal($"+{room}", game.Find<ShopBuyFxText>().Text);
        Assert.Equal(cap, game.Wallet.GetAmount(EResourceType.cash));
    }

    [Fact]
    public void ARefillThatIsTooDearAsksForGemsAndGettingThemRetriesNothing()
    {
        using var game = new GameDriver(Stage.Start);
        // A single gem cannot pay for the refill, so the price button must lead to a request for
        // gems instead.
        game.SetAmount(EResourceType.hardcurrency, 1);
        AskForEnergy(game, () => Assert.Fail("Nothing was refilled."));

        game.Click(game.Find<PriceButton>());
        game.Run(0.4);
        Assert.Equal(ERemedy.BuyGems, game.Find<MissingResourceView>().Remedy);

        // Getting the gems meets the request and closes the popup. That the count stays at 500
        // shows that the refill was not bought on the player's behalf, and the action given above
        // fails the test if it runs.
        game.SetAmount(EResourceType.hardcurrency, 500);
        game.Run(1);
        Assert.Equal(0, game.Screens.PopupCount);
        Assert.Equal(500, game.Gems);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(EResourceType.hardcurrency, 9999, "Get gems", EShopSubSection.HC_PACKS)]
    [InlineData(EResourceType.oxygen, 90, "See buildings", EShopSubSection.PRODUCTION)]
    [InlineData(EResourceType.water, 5000, "Get more storage", EShopSubSection.STORAGE)]
    public void TheButtonLeadsToTheRightShelf(EResourceType resource, int needed, string button, EShopSubSection shelf)
    {
        using var game = new GameDriver();
        game.Open<MissingResourceView>(new MissingResourceView.Config(resource, needed, "test"));

        game.Click(button);
        game.Run(0.5);

        // Single also proves that the popup with the button has closed and left only the shop.
        var shop = Assert.IsType<ShopView.Config>(Assert.Single(game.Screens.Popups).baseConfig);
        Assert.Equal(shelf, shop.ShopSubSectionToFocus);
    }

    [Fact]
    public void ARefillThatIsTooDearInTheShopLeadsToItsGemsAndOpensNoSecondShop()
    {
        using var game = new GameDriver(Stage.Start);
        game.SetAmount(EResourceType.hardcurrency, 1);
        // The config is kept so that the end of the test can recognise this very shop and see that
        // its focus was changed in place.
        var opening = new ShopView.Config(EBuildingShopSection.PRODUCTION);
        game.Open<ShopView>(opening);
        game.Open<MissingResourceView>(
            new MissingResourceView.Config(EResourceType.energy, 90, "test", comingFromShop: true));

        // The shop beneath can have price buttons too, so the search accepts only one that can be
        // clicked now.
        game.Click(game.Find<PriceButton>(game.CanClick));
        game.Run(0.6);
        game.Click("Get gems");
        game.Run(0.6);

        Assert.Same(opening, Assert.Single(game.Screens.Popups).baseConfig);
        Assert.Equal(EShopSubSection.HC_PACKS, opening.ShopSubSectionToFocus);
    }

    [Theory]
    [InlineData(EResourceType.cash, "To the lander", typeof(SpaceshipMenuView))]
    [InlineData(EResourceType.water, "To the terraformer", typeof(TerraformerMenuView))]
    public void ALimitThatNoShelfRaisesLeadsToItsBuilding(EResourceType resource, string button, Type menu)
    {
        // With no store left for sale and a need beyond any limit, the way out is a building's
        // menu. The shop opened first must be gone by the end, as Single checks.
        using var game = FullColony();
        game.Open<ShopView>(new ShopView.Config());
        game.Open<MissingResourceView>(new MissingResourceView.Config(resource, int.MaxValue, "test"));

        game.Click(button);
        game.Run(1);

        Assert.IsType(menu, Assert.Single(game.Screens.Popups));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MissingIngredientsWaitForTheGemsAndArePaidOnce()
    {
        using var game = new GameDriver(Stage.Start);
        var material = game.Table<MaterialsConfig>().explorationItems[0];
        // Two of the five are held, so three are missing: 3 × 1.2 is 3.6, rounded up to 4 gems.
        // The 3 gems held are thus one too few.
        material.unitGemCost = 1.2f;
        game.Record<TokenInventoryProgression>().AddToken(material.id, 2);
        game.SetAmount(EResourceType.hardcurrency, 3);
        List<int> prices = [];
        game.Open<MaterialBuyView>(new MaterialBuyView.Config([new(material.id, 5)], prices.Add));
        var payButton = game.Find<PriceButton>();

        game.Click(payButton);
        Assert.Equal(ERemedy.BuyGems, game.Find<MissingResourceView>().Remedy);
        // The fourth gem covers the price but must not pay by itself. The double click that
        // follows does, and the callback receives the price of 4 just once.
        game.SetAmount(EResourceType.hardcurrency, 4);
        game.Run(0.4);
        game.DoubleClick(payButton);

        Assert.Equal([4], prices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingMaterialIsNamedOnlyOnceItWasFound(bool wasFound)
    {
        using var game = new GameDriver(Stage.Start);
        var material = game.Table<MaterialsConfig>().explorationItems.First(item => !item.IsCrafted);
        // One piece marks the material as found but is still short of the five needed, so it is
        // listed as missing in both cases.
        if (wasFound)
            game.Record<TokenInventoryProgression>().AddToken(material.id, 1);
        game.Open<MaterialBuyView>(new MaterialBuyView.Config([new(material.id, 5)], _ => { }));
        game.Run(0.4);

        var popup = game.Find<MaterialBuyView>();
        // Only visible labels inside the popup count, as the same text could stand elsewhere on
        // the screen.
        bool Shows(string term) =>
            game.FindAll<Label>(label => label.IsVisible && label.IsWithin(popup) && label.Text == Texts.Get(term))
                .Count > 0;
        Assert.Equal(wasFound, Shows(material.name));
        Assert.Equal(!wasFound, Shows("ANALYSIS_UNKNOWN_MATERIAL"));
    }

    [Fact]
    public void The_names_of_missing_materials_read_at_one_size_in_Spanish()
    {
        using var game = new GameDriver(Stage.Start, configure: options => options with { Cultures = ["es"] });
        var materials = game.Table<MaterialsConfig>().explorationItems;
        // Length measures the translated names, so the pair can be picked only after the game has
        // started in Spanish.
        var (longest, shortest) = (materials.MaxBy(Length)!, materials.MinBy(Length)!);
        // Both have to be found first, or the popup would show the text for an unknown material in
        // place of their names.
        foreach (var material in new[] { longest, shortest })
            game.Record<TokenInventoryProgression>().AddToken(material.id, 1);
        game.Open<MaterialBuyView>(
            new MaterialBuyView.Config([new(longest.id, 5), new(shortest.id, 5)], _ => { }));
        game.Run(0.4);

        var popup = game.Find<MaterialBuyView>();
        Label Name(ExplorationItemConfig material) => game.FindAll<Label>(
            label => label.IsWithin(popup) && label.Text == Texts.Get(material.name)).Single();
        // Guards the premise: unless the longest name had to shrink, equal sizes would prove
        // nothing. The shortest must then take the same reduced size although it has room for
        // more.
        Assert.True(Name(longest).FittedSize < Name(longest).Style.Size, "the longest name had room: no test");
        Assert.Equal(Name(longest).FittedSize, Name(shortest).FittedSize, 0.01f);
        Assert.False(Name(longest).Overflows);

        static int Length(ExplorationItemConfig material) => Texts.Get(material.name).Length;
    }

    // The colony with every copy of every store standing and none left for sale, whatever copies the tables add
    // after the stage was saved.
    private static GameDriver FullColony()
    {
        var game = new GameDriver(Stage.Full);
        var stores = game.Table<BuildingsConfig>().buildings.Where(kind => kind.buildingType == EBuildingType.storage);
        foreach (var kind in stores)
        {
            var owned = game.Buildings.GetNumSameTypeBuildings(kind.buildingNameId);
            // A kind with no copy standing would have its tables cut to nothing below. Otherwise
            // they keep as many entries as are owned, so with 3 standing and 5 listed, the last 2
            // go and no further copy can be bought.
            Assert.True(owned > 0, kind.buildingNameId);
            (kind.tierToDuplicate, kind.price) = ([.. kind.tierToDuplicate.Take(owned)], [.. kind.price.Take(owned)]);
        }

        return game;
    }

    /// <summary>
    /// Starts an action that needs 90 energy and waits for the popup to be ready for clicks. The
    /// caller must leave less than 90 in the store, or the action runs at once and no popup opens.
    /// </summary>
    private static void AskForEnergy(GameDriver game, Action action)
    {
        Payment.Try("test", () => Attempt.With(game.Wallet, EResourceType.energy, 90, action));
        game.Run(0.4);
    }
}
