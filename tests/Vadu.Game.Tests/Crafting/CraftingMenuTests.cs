/*
 * Drives the crafting menu of a foundry the way a player would, with clicks, key presses and
 * elapsed time, and then checks the queue rules, the stock and the gems behind it. OpenFoundry
 * prepares a known stock and queue before it opens the menu, and Slot and Row find the widgets to
 * press. Many tests press through DoubleClick, whose second click lands on whatever has come up
 * under the pointer, so one intended action must not turn into two. Time has to be run between
 * steps, because panels move and buttons need a moment before they accept a press.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Menu;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drops;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using static Vadu.Game.Crafting.Menu.CraftingStatusBubbleView;

namespace Vadu.Game.Tests.Crafting;

public class CraftingMenuTests
{
    private const string Foundry = "CraftingBuilding1";
    /// <summary>
    /// The balance each foundry test starts from, so expected totals are written as this less the
    /// price.
    /// </summary>
    private const int Gems = 500;

    [Fact]
    public void ACraftIsQueuedOnceEndsByItselfAndIsCollected()
    {
        using var game = OpenFoundry(out var queue);
        var flights = game.Listen<OnDropsCollectedEvent>();

        DoubleClick(game, Slot(game, 0).EmptyButton);
        // The second click fell where the recipe book had opened, and must not have started a
        // craft there.
        Assert.Empty(queue.Crafts);
        DoubleClick(game, Row(game, "steel").CraftButton);
        // One steel takes 4 of the 20 iron ore, so 16 left proves that the double click paid for a
        // single craft.
        Assert.Equal((1, 16, Gems), (queue.Crafts.Count, game.CountOf("iron_ore"), game.Gems));

        game.Run(queue.GetCraftingSeconds("recipe_steel") + 2, secondsEach: 0.5);
        DoubleClick(game, Slot(game, 0).ActiveSlot.CollectButton);
        Assert.Equal(3, game.CountOf("steel"));
        Assert.Equal("steel", Assert.Single(flights).drops[0].itemId);
        Assert.True(Slot(game, 0).EmptyButton.IsVisible);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyTheRunningCraftIsHurriedAndADoubleClickNeverPaysForTheNext()
    {
        using var game = OpenFoundry(out var queue, queued: 2);
        var (first, second) = (Slot(game, 0).ActiveSlot, Slot(game, 1).ActiveSlot);
        // Read while the craft is still running, since the price depends on the time left.
        var price = queue.GetSpeedUpCost(queue.Crafts[0]);
        Assert.False(second.SpeedUpButton.IsVisible || second.CollectButton.IsVisible);

        DoubleClick(game, first.SpeedUpButton);
        // No steel yet: the second click of the pair must not collect the craft that the first one
        // finished.
        Assert.Equal((Gems - price, 0), (game.Gems, game.CountOf("steel")));

        DoubleClick(game, first.CollectButton);
        Assert.Equal((Gems - price, 3), (game.Gems, game.CountOf("steel")));
        // A price of zero would make the gem checks above pass without proving anything. The next
        // craft now runs and can be hurried, yet the double click on Collect did not pay for it.
        Assert.True(price > 0 && second.SpeedUpButton.IsVisible);
    }

    [Fact]
    public void CancellingRefundsOneCraft()
    {
        using var game = OpenFoundry(out var queue, queued: 2);
        DoubleClick(game, Slot(game, 0).ActiveSlot.CancelButton);
        // Two queued crafts left 12 iron ore. Cancelling one gives back 4, and the second click
        // must not cancel the craft that is left.
        Assert.Equal((1, 16), (queue.Crafts.Count, game.CountOf("iron_ore")));
    }

    // Two clicks at two places, as quick as a person's: each takes the craft that was under it, and neither the
    // place just emptied nor the recipe book takes the second.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoQuickClicksCollectOrCancelTheTwoCraftsThatWereUnderThem(bool finished)
    {
        using var game = OpenFoundry(out var queue, queued: 2);
        if (finished)
        {
            // Ten minutes finish both crafts, and the steps let the queue and the menu catch up
            // before anything is pressed.
            game.Skip(600);
            game.Step(2);
        }

        ButtonView Button(int slot) =>
            finished ? Slot(game, slot).ActiveSlot.CollectButton : Slot(game, slot).ActiveSlot.CancelButton;
        // Taken before the first click, because the second click is aimed at where the button was
        // then.
        var second = Button(1).ScreenPosition;
        game.Click(Button(0));
        game.Run(0.3);
        // The second craft must not have slid into the emptied place, or the next click would miss
        // it or hit another button.
        Assert.True(Button(1).IsVisible && Button(1).ScreenRect.Contains(second));

        game.Click(second);
        game.Run(0.7);
        Assert.Empty(queue.Crafts);
        // Two collected crafts give 2 × 3 steel and leave 20 - 8 = 12 ore. Two cancelled ones give
        // no steel and bring the ore back to 20.
        Assert.Equal(finished ? (6, 12) : (0, 20), (game.CountOf("steel"), game.CountOf("iron_ore")));
        Assert.DoesNotContain(game.FindAll<RecipeBookSlotView>(), row => row.IsVisible);
        Assert.Empty(game.Errors);
    }

    // A place is the player's for the whole visit: the craft beside a collected one stays where it was after the
    // pointer has gone and the recipe book has been in and out, the next craft fills the place left empty, and the
    // crafts close up into the order they run in only when the menu opens anew.
    [Fact]
    public void EachCraftKeepsItsPlaceUntilTheMenuOpensAnew()
    {
        using var game = OpenFoundry(out var queue, queued: 2);
        game.Skip(600);
        game.Step(2);
        game.Click(Slot(game, 0).ActiveSlot.CollectButton);
        game.Run(1);
        // Moves the pointer clear of the slot, so the places are shown to hold without it resting
        // on them.
        game.MovePointer(Slot(game, 0).ScreenRect.Min - new Vector2(100));
        game.Run(0.7);
        Assert.True(Slot(game, 0).EmptyButton.IsVisible && Slot(game, 1).ActiveSlot.CollectButton.IsVisible);

        game.Click(Slot(game, 0).EmptyButton);
        game.Run(0.7);
        game.Press(Key.Escape);
        game.Run(0.7);
        Assert.True(Slot(game, 0).EmptyButton.IsVisible && Slot(game, 1).ActiveSlot.CollectButton.IsVisible);

        DoubleClick(game, Slot(game, 0).EmptyButton);
        DoubleClick(game, Row(game, "steel").CraftButton);
        // The new craft runs after the finished one but sits in front of it, so places on screen
        // and order in the queue differ from here on.
        Assert.True(Slot(game, 0).ActiveSlot.SpeedUpButton.IsVisible);
        Assert.True(Slot(game, 1).ActiveSlot.CollectButton.IsVisible);

        game.ClosePanel();
        game.ClickBuilding(Foundry);
        game.Run(0.7);
        // Reopening has swapped them: the finished craft, first in the queue, is now in the first
        // place, and the running one is in the second.
        Assert.True(Slot(game, 0).ActiveSlot.CollectButton.IsVisible);
        Assert.True(Slot(game, 1).ActiveSlot.SpeedUpButton.IsVisible);

        game.Click(Slot(game, 0).ActiveSlot.CollectButton);
        game.Run(1);
        var running = Assert.Single(queue.Crafts).craftingState;
        Assert.Equal((6, CraftProgression.ECraftingState.InProgress), (game.CountOf("steel"), running));
        Assert.True(Slot(game, 0).EmptyButton.IsVisible && Slot(game, 1).ActiveSlot.IsVisible);
        Assert.Empty(game.Errors);
    }

    // With two places empty, the recipe goes into the one that was pressed, not the first free.
    [Fact]
    public void ARecipeGoesIntoTheEmptySlotThatOpenedTheBook()
    {
        using var game = OpenFoundry(out var queue, queued: 1);
        // Slot indexes count from zero, so the number of usable slots is also the index of the
        // next one to unlock.
        Assert.True(queue.TryUnlockSlot(queue.UsableSlots).IsDone);
        var last = queue.UsableSlots - 1;
        game.Run(0.5);

        DoubleClick(game, Slot(game, last).EmptyButton);
        DoubleClick(game, Row(game, "steel").CraftButton);

        Assert.Equal(2, queue.Crafts.Count);
        Assert.True(Slot(game, last).ActiveSlot.IsVisible && Slot(game, 1).EmptyButton.IsVisible);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALockedSlotChargesItsOwnPriceOrOffersGems()
    {
        using var game = OpenFoundry(out var queue);
        DoubleClick(game, Slot(game, 3).UnlockButton);
        // Only one slot is bought by the double click, for 120 gems. The place it opens is at
        // index 2, and the one at index 3 is still for sale.
        Assert.Equal((3, Gems - 120), (queue.UsableSlots, game.Gems));
        Assert.True(Slot(game, 2).EmptyButton.IsVisible);

        // One gem short of the price: the click must bring up the offer and leave both slots and
        // gems as they were.
        game.SetAmount(EResourceType.hardcurrency, 119);
        game.Click(Slot(game, 3).UnlockButton);
        game.Find<MissingResourceView>();
        Assert.Equal((3, 119), (queue.UsableSlots, game.Gems));
    }

    // The book closes from over the queue, and a slot for sale may come back where Craft was pressed: a click
    // "again" was meant for Craft, and a click once it has settled buys it.
    [Fact]
    public void ASlotForSaleThatComesBackUnderTheCraftJustPressedTakesOnlyAnAimedClick()
    {
        using var game = OpenFoundry(out var queue);
        var locked = Enumerable.Range(queue.UsableSlots, 4 - queue.UsableSlots).Select(i => Slot(game, i)).ToList();
        game.Click(Slot(game, 0).EmptyButton);
        game.Run(0.7);
        // Pairs each visible Craft button with the slots for sale hidden behind the book, and
        // takes the first pair whose rectangles overlap. First throws if the layout no longer has
        // such a pair, since the test would then prove nothing.
        var (craft, unlock) = game.FindAll<RecipeBookSlotView>(row => row.CraftButton.IsVisible)
            .SelectMany(row => locked.Select(slot => (row.CraftButton, slot.UnlockButton)))
            .First(pair => pair.CraftButton.ScreenRect.Overlaps(pair.UnlockButton.ScreenRect));
        var (a, b) = (craft.ScreenRect, unlock.ScreenRect);
        // The middle of the overlap: its near corner is the larger of the two minimums, its far
        // corner the smaller of the two maximums.
        var point = (Vector2.Max(a.Min, b.Min) + Vector2.Min(a.Max, b.Max)) / 2;
        game.Click(point);
        Assert.Single(queue.Crafts);

        var slots = queue.UsableSlots;
        game.Run(0.6);
        // A few units off, as a hand would drift between two clicks. The slot is back under the
        // pointer but not ready yet, so nothing may be bought.
        game.Click(point + new Vector2(3, -2));
        Assert.Equal((slots, Gems), (queue.UsableSlots, game.Gems));
        Assert.True(unlock.IsVisible && unlock.ScreenRect.Contains(point) && unlock.Readiness < 1);

        // Once the settling time has passed with a little to spare, the same point takes a click
        // as a real purchase.
        game.Run(AimedPress.SettleSeconds + 0.1);
        game.Click(point);
        Assert.Equal(slots + 1, queue.UsableSlots);
        Assert.True(game.Gems < Gems);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WhatIsMissingIsBoughtAtThePriceThatWasShown()
    {
        using var game = OpenFoundry(out var queue);
        DoubleClick(game, Slot(game, 0).EmptyButton);
        game.SetCount("iron_ore", 1);
        game.SetAmount(EResourceType.energy, 0);
        var buy = Row(game, "steel").BuyMissingButton;
        game.Click(buy);
        game.Run(0.5);
        game.ClosePanel();
        // Closing the offer without paying must neither start a craft nor take gems.
        Assert.Equal((0, Gems), (queue.Crafts.Count, game.Gems));

        game.Click(buy);
        game.Run(0.5);
        var pay = game.Find<PriceButton>();
        var price = pay.Price.Value;
        // Stock changes after the price was shown. The charge below must still equal the price
        // read from the button, not one worked out again at payment.
        game.SetCount("basalt", 0);
        DoubleClick(game, pay);
        Assert.Equal((1, 0, Gems - price), (queue.Crafts.Count, game.CountOf("iron_ore"), game.Gems));
    }

    [Fact]
    public void ARecipeAboveThePhaseCanBeNeitherCraftedNorUpgraded()
    {
        using var game = OpenFoundry(out _);
        game.Record<TerraformingProgression>().phase = 5;
        // The menu is closed and opened again so that it is built with the phase just set.
        game.ClosePanel();
        game.ClickBuilding(Foundry);
        game.Run(0.6);

        DoubleClick(game, Slot(game, 0).EmptyButton);
        Assert.False(Row(game, "glass").CraftButton.IsVisible || Row(game, "glass").BuyMissingButton.IsVisible);
        game.Click("Upgrades");
        Assert.True(game.Shows("Terraform 5% to unlock"));
        // The press on the second upgrade must not select the glass recipe, which is still locked
        // at this phase.
        game.Click(game.FindAll<AUpgradeSlot>()[1]);
        Assert.NotEqual("recipe_glass", game.Find<UpgradeMenuView>().SelectedUpgradeId);
    }

    [Fact]
    public void ARecipesTimeIsOneFigureInTheBookAndOnTheUpgradesTab()
    {
        using var game = OpenFoundry(out var queue);
        var seconds = queue.GetCraftingSeconds("recipe_steel");

        DoubleClick(game, Slot(game, 0).EmptyButton);
        var written = ServiceLocator.Require<ITimeService>().FormatTime(seconds);
        Assert.Contains(Row(game, "steel").GetAllBelow<Label>(), label => label.Text == written);
        game.Click("Upgrades");
        game.Run(0.5);
        // The crafting time tile holds several figures, and the first of its stat tiles is the one
        // compared for each recipe.
        var times = game.FindAll<UpgradeImprovement>(tile => tile.statToImprove == EStatUpgradeType.CraftingTime)
            .ConvertAll(tile => tile.GetAllBelow<StatTile>()[0].Value.Text);

        // The tab writes its times to a tenth of a second, the book in minutes and seconds.
        Assert.Contains(FormattableString.Invariant($"{seconds:F1}s"), times);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("es")]
    public void TheBooksCraftButtonSaysItsWordAtFullSize(string language)
    {
        using var game = OpenFoundry(out _);
        // The language is static and outlives this game, so it must be put back even when an
        // assertion fails, or later tests would read the wrong texts.
        Texts.Language = language;
        try
        {
            DoubleClick(game, Slot(game, 0).EmptyButton);
            var captions = game.FindAll<RecipeBookSlotView>()
                .Where(slot => slot.CraftButton.IsVisible)
                .Select(slot => slot.CraftButton.GetAllBelow<Label>()[0])
                .ToList();

            Assert.NotEmpty(captions);
            // A caption too long for its button is fitted at a smaller size, so equal sizes mean
            // that the word fits unshrunk.
            Assert.All(captions, caption => Assert.Equal(caption.Style.Size, caption.FittedSize));
        }
        finally
        {
            Texts.Language = Texts.English;
        }
    }

    // A full store was told only at the collect: the book says it where the craft is begun, counting what the queue
    // already makes of the same material.
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(0, 2, true)]
    [InlineData(1, 6, false)]
    [InlineData(1, 5, true)]
    public void TheBookSaysWhenWhatARecipeMakesWillNotFit(int queued, int room, bool full)
    {
        using var game = OpenFoundry(out _, queued);
        // A craft makes 3 steel, so room for 3 is enough and room for 2 is not. With one craft
        // already queued the two need 6 together, and 5 is too little.
        game.SetCount("steel", game.Get<TerraformerService>().GetMaterialCap("steel") - room);

        DoubleClick(game, Slot(game, queued).EmptyButton);
        var row = Row(game, "steel");

        Assert.Equal(full, row.GetAllBelow<Label>().Any(label =>
            label.IsVisible && label.Text == Texts.Get("RECIPE_STORAGE_FULL")));
        // The notice is only a warning: the craft can still be started.
        Assert.True(row.CraftButton.IsVisible);
    }

    [Theory]
    [InlineData("Keep", 2)]
    [InlineData("Sell", 0)]
    public void ACraftThatDoesNotFitWaitsForAChoice(string choice, int overCap)
    {
        using var game = OpenFoundry(out var queue, queued: 1);
        var cap = game.Get<TerraformerService>().GetMaterialCap("steel");
        var excess = new ExcessMaterials([new("steel", 2)]);
        // With room for 1 of the 3 steel made, 2 are in excess, which is what the expected gem
        // price is worked out from.
        game.SetCount("steel", cap - 1);
        game.Skip(600);
        game.Step(2);

        DoubleClick(game, Slot(game, 0).ActiveSlot.CollectButton);
        game.Find<MaterialCapReachedView>();
        game.ClosePanel();
        // Dismissing the choice is not an answer, so the craft stays in the queue and can be
        // collected again.
        Assert.Single(queue.Crafts);

        DoubleClick(game, Slot(game, 0).ActiveSlot.CollectButton);
        var (button, cash) = (game.Find<PriceButton>(button => button.Text == choice), game.Cash);
        game.DoubleClick(button);
        // Keeping costs gems and leaves the cash alone. Selling costs no gems and brings 20 cash
        // for the 2 steel. The double click must count once either way.
        Assert.Equal(choice == "Keep" ? (Gems - excess.GemsCost, cash) : (Gems, cash + 20), (game.Gems, game.Cash));
        Assert.Equal((0, cap + overCap), (queue.Crafts.Count, game.CountOf("steel")));
        // After a sale something in the bar is still locked, and a few seconds later it must be
        // free again. Keeping locks nothing.
        Assert.Equal(choice == "Sell", ActiveHud.Bar?.IsAnyLocked);

        game.Run(4);
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheBubbleFollowsTheQueueWithNoMenuOpenEvenAfterEditMode()
    {
        using var game = OpenFoundry(out var queue);
        var bubble = game.ViewOf(Foundry).GetAllBelow<CraftingStatusBubbleView>().Single();
        game.ClosePanel();
        // Hides and shows the world's interface by the events alone, without entering edit mode.
        // The bubble must still follow the queue afterwards.
        game.Get<EditModeManager>().Events.Raise(new ToggleWorldUIEvent(false));
        game.Get<EditModeManager>().Events.Raise(new ToggleWorldUIEvent(true));
        Assert.False(bubble.Button.IsVisible);

        queue.TryAdd(queue.Recipes[0]);
        queue.TryAdd(queue.Recipes[0]);
        // Each round checks the status and then runs past one craft: both pending, then one done
        // and one running, then both done.
        foreach (var status in (EStatus[])[EStatus.InProgress, EStatus.Finished, EStatus.AllFinished])
        {
            Assert.Equal(status, bubble.Status);
            game.Run(queue.GetCraftingSeconds("recipe_steel") + 2, secondsEach: 0.5);
        }

        // Closing the menu put the view back where it was, with the foundry at its edge.
        game.LookAt(game.ViewOf(Foundry).Center.WorldPosition);
        game.Click(bubble.Button);
        game.Find<CraftingMenuView>();
    }

    [Fact]
    public void EscapeInTheRecipeBookLeadsBackToTheQueueAndThenClosesTheMenu()
    {
        using var game = OpenFoundry(out _);
        var menu = game.Find<CraftingMenuView>();
        game.Click(Slot(game, 0).EmptyButton);
        game.Run(0.7);
        Assert.True(Row(game, "steel").IsVisible);

        game.Press(Key.Escape);
        game.Run(0.7);
        Assert.True(Slot(game, 0).EmptyButton.IsVisible);
        Assert.True(menu.isShown);

        game.Press(Key.Escape);
        game.Run(0.7);
        Assert.False(menu.isShown);
    }

    [Fact]
    public void ABuildingSiteHasNoQueueAndItsMenuClosesWhenTheWorkEnds()
    {
        using var game = new GameDriver(Stage.Mid);
        // Fills the cash to its cap so that the price of the building does not stop it being
        // placed.
        game.SetAmount(EResourceType.cash, game.Wallet.GetCap(EResourceType.cash));
        game.StartPlacing(Foundry);
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        game.ViewOf(Foundry).OpenBuildingMenu();
        game.Run(0.6);
        game.Click(game.Find<Tabs>().ScreenPosition - new Vector2(200, 0));
        game.Find<UnderConstructionMenuView>();
        Assert.Empty(game.FindAll<CraftingSlotView>());

        // A full day passes in one jump, and then the game runs until the menu has closed by
        // itself.
        game.Skip(24 * 3600);
        game.RunUntil(() => game.FindAll<CraftingMenuView>().Count == 0);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Sets up the stock, the gems and the queue before the menu opens, so the crafts take their
    /// places in queue order. Each queued craft uses up ingredients, so two leave 12 of the 20 iron
    /// ore. The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameDriver OpenFoundry(out CraftingQueueRules queue, int queued = 0)
    {
        var game = new GameDriver(Stage.Mid);
        queue = game.EmptyQueueOf(Foundry);
        game.SetAmount(EResourceType.hardcurrency, Gems);
        // Enough of every ingredient for a few crafts of steel, whatever the colony happened to gather.
        foreach (var material in queue.Recipes[0].requiredMaterials)
            game.SetCount(material.requirementId, 20);
        game.SetCount("steel", 0);
        for (var i = 0; i < queued; i++)
            queue.TryAdd(queue.Recipes[0]);
        game.ClickBuilding(Foundry);
        game.Run(0.7);
        return game;
    }

    /// <summary>As slow as a person's, so that the second click meets what the first one brought up.</summary>
    private static void DoubleClick(GameDriver game, Widget button)
    {
        // The point is kept because the first click may hide or move the button, and the second
        // must go to the same spot, not follow the widget.
        var point = button.ScreenPosition;
        game.Click(button);
        game.Run(0.25);
        game.Click(point);
        game.Run(0.7);
    }

    /// <summary>
    /// The index is a place on the screen, which may differ from the craft's position in the queue.
    /// It is looked up afresh on each call, so it also works after the menu has been reopened.
    /// </summary>
    private static CraftingSlotView Slot(GameDriver game, int index) =>
        game.Find<CraftingSectionMenuView>().Slots[index];

    private static RecipeBookSlotView Row(GameDriver game, string result) =>
        game.Find<RecipeBookSlotView>(row => row.Recipe.result == result);
}
