/*
 * Checks what the HUD tells the player: resource counters, offline earnings, locked and returning
 * buttons, toasts, and happiness. Most tests start a GameDriver at a stage, click a widget or
 * raise an event, let time run and then read the widgets and the wallet. The happiness tests
 * compare the texts with figures worked out from the config tables, and two theories pin down
 * Mood's arithmetic without a running game. Toast tests depend on timing, so the seconds passed to
 * Run are part of what they check.
 */
using System.Globalization;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.ColonyScreens.Hud;

public sealed class MapHudTests
{
    [Fact]
    public void OfflineEarningsReachTheCounterOnlyWhenCollected()
    {
        using var game = new GameDriver(Stage.Mid);
        // A known amount from before the absence, so that the counter can be seen to hold it back.
        game.SetAmount(EResourceType.cash, 100);

        game.NewProcess(TimeSpan.FromHours(2));
        game.Run(1);
        var cash = game.Find<CurrencyItem>(counter => counter.resourceType == EResourceType.cash);
        // The "<" opens the markup after the number and so marks its end; "100" alone would also
        // match 1000.
        Assert.StartsWith("100<", cash.AmountText.Text);

        game.DoubleClick(game.Find<ButtonView>(button => button.Text == "Collect"));
        game.Run(0.5);
        // Half a second after the collecting the counter still shows the old amount; only after
        // another second must it agree with the wallet.
        Assert.StartsWith("100<", cash.AmountText.Text);
        game.Run(1);

        Assert.StartsWith(Numbers.Pretty(game.Cash), cash.AmountText.Text);
        Assert.False(cash.locked);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAbsenceThatEarnedNothingFreezesNothing()
    {
        using var game = new GameDriver(Stage.Start);

        // An absence of 600 with earnings of 0, so there is nothing to collect and no reason to
        // lock a counter.
        game.Events.Raise(new UpdateOfflineProgression(600, 0, cashCapReached: false));
        game.Run(0.5);

        Assert.False(game.Find<ResourcesMenu>().IsAnyLocked);
        Assert.Empty(game.FindAll<OfflineEarningsView>());
    }

    [Fact]
    public void EarningsThatAreWithheldInTheFirstSessionFreezeNothing()
    {
        using var game = GameDriver.AtTutorial(EGameTutorials.InitialTutorial);
        // The tutorial is played through in the same driver, with no new process, so the event
        // below still falls in the first session.
        new TutorialPlayer(game).Play();

        // Unlike the case above there are earnings, 50, and still neither a lock nor a dialog may
        // appear.
        game.Events.Raise(new UpdateOfflineProgression(600, 50, cashCapReached: false));
        game.Run(0.5);

        Assert.False(game.Find<ResourcesMenu>().IsAnyLocked);
        Assert.Empty(game.FindAll<OfflineEarningsView>());
    }

    [Fact]
    public void EditModeTakesTheHudAwayUntilItEnds()
    {
        using var game = new GameDriver(Stage.Start);
        // Kept for the whole test, so that the very same button is shown to go away and to come
        // back.
        var editButton = game.Find<ButtonView>(button => button.Image?.Sprite == Sprite.At("move"));

        game.Click(editButton);
        game.Run(0.4);
        Assert.False(game.CanClick(editButton));

        game.Click(game.Find<PlacingBar>().CancelButton);
        game.Run(0.4);
        Assert.True(game.CanClick(editButton));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Build")]
    public void TheButtonsComeBackWhenTheShopCloses(string caption)
    {
        using var game = new GameDriver(Stage.Start);
        var button = game.Find<HudButton>(button => button.Text == caption);

        game.DoubleClick(button);
        game.Run(0.4);
        game.Click(game.Find<CurrencyItem>().AddButton);
        game.Run(0.4);
        // Neither the second click of the double click nor the add button of the counter may stack
        // another popup, since a single close has to bring the button back.
        Assert.Equal(1, game.Screens.PopupCount);

        game.ClosePanel();
        game.Run(0.3);
        Assert.True(game.CanClick(button));
    }

    [Fact]
    public void ALockedButtonExplainsItselfAndOpensNothing()
    {
        using var game = new GameDriver(Stage.Start);
        // Counts the calls of the button's action: one that explained itself and acted all the
        // same would leave 1 here.
        var opened = 0;
        var button = new MapHudButtonView("HUD_EXPLORE", "explore", () => opened++);
        game.Find<MapHudView>().Add(button);
        game.Step();

        game.Click(button);

        Assert.True(game.Shows(Texts.Get("HUD_TERRAFORMER_TOAST_PART1")));
        Assert.Equal(0, opened);
    }

    [Fact]
    public void TheEleventhToastTakesOverTheFirstAndAllFade()
    {
        using var game = new GameDriver(Stage.Start);

        // Each in a place of its own: one said over another takes its place.
        foreach (var (i, letter) in "ABCDEFGHIJK".Index())
            Toast.Show($"toast {letter}", new Vector2(400 + i % 4 * 800, 300 + i / 4 * 500));

        // Eleven toasts, A to K, are laid out four to a row: K, with i = 10, goes to (2000, 1300).
        // So A is gone because of the number of toasts and not because another was said over it.
        Assert.False(game.Shows("toast A"));
        Assert.Equal(10, game.FindAll<ToasterView>(toast => Screen.Bounds.Contains(toast.ScreenRect.Min)).Count);
        game.Run(7);
        Assert.Empty(game.FindAll<ToasterView>());
    }

    [Fact]
    public void APopupGoesInFrontOfTheToastsAlreadyShownButNotOfWhatIsSaidOverIt()
    {
        using var game = new GameDriver(Stage.Start);
        Toast.Show("Storage full", new Vector2(1600, 900));
        game.Run(0.3);

        game.Screens.PushPopup(new SettingsMenuView.Config());
        // Said straight after the push, before the game runs on, so it belongs in front of the
        // popup although both are new.
        Toast.Show("Said by the popup", new Vector2(400, 1400));
        game.Run(0.3);
        Assert.False(game.Shows("Storage full"));
        Assert.True(game.Shows("Said by the popup"));

        game.Run(0.3);
        Toast.Show("Said later", new Vector2(1600, 1200));
        game.Run(0.3);
        Assert.True(game.Shows("Said later"));
    }

    [Fact]
    public void ASentenceStaysToBeReadClearOfItsButtonAndIsNotStackedBehindACopy()
    {
        using var game = new GameDriver(Stage.Start);
        var explore = game.Find<MapHudButtonView>(button => button.IsLocked);

        game.Click(explore);
        game.Run(0.5f);
        // Clicked again while the first toast is still up; a copy would make two, and Single below
        // would fail.
        game.Click(explore);
        game.Run(2.5f);

        var toast = Assert.Single(game.FindAll<ToasterView>());
        // Y is the lower edge of the toast and counts upwards, so the toast must begin at or above
        // the button's upper edge.
        Assert.True(toast.ScreenRect.Y >= explore.ScreenRect.Top);
        game.Run(4);
        Assert.Empty(game.FindAll<ToasterView>());
    }

    [Fact]
    public void TheHappinessDialogSaysHowManyHeartsTheColonyUsesUpInAMinute()
    {
        using var game = new GameDriver(Stage.Mid);
        var people = game.Record<PeopleProgression>().GetPeopleCount();
        var hearts = game.Wallet.GetCap(EResourceType.entertainment);
        // Filled to the cap, so that the upkeep has something to take throughout the two minutes
        // measured below.
        game.SetAmount(EResourceType.entertainment, hearts);

        game.Click(game.Find<NewIncomeView>());
        game.Run(0.5);
        var line = Assert.Single(game.FindAll<Label>(label => label.Text.Contains("hearts of happiness a minute")));
        // Split at the spaces, "Your 12 colonists use up 3.5 hearts" has the rate at index 5. The
        // invariant culture reads the point as the decimal mark.
        var perMinute = float.Parse(line.Text.Split(' ')[5], CultureInfo.InvariantCulture);

        var each = game.Table<ResourcesConfig>().GetResourceConsumptionPerMinute(EResourceType.entertainment);
        Assert.Equal($"Your {people} colonists use up {perMinute} hearts of happiness a minute.", line.Text);
        Assert.Equal(each * people, perMinute, 0.05f);

        // The upkeep takes its share every few seconds, so two minutes may be one share short or over.
        var before = game.Wallet.GetAmount(EResourceType.entertainment);
        game.Run(120);
        var used = before - game.Wallet.GetAmount(EResourceType.entertainment);
        // One share is a twelfth of a minute's use, and one more heart is allowed: at 12 a minute,
        // two minutes use 24, so 22 to 26 will do.
        Assert.InRange(used, 2 * perMinute - perMinute / 12 - 1, 2 * perMinute + perMinute / 12 + 1);
    }

    // A gift of 800 hearts beside a HUD at 85% left the player to guess what the hearts did to the percentage.
    [Fact]
    public void AGiftOfHeartsSaysWhatItAddsToTheHudsPercentage()
    {
        using var game = new GameDriver(Stage.Mid);
        var present = game.BringTrade(row => row is { adRequired: false, resourceType1: EResourceType.entertainment });
        var cap = game.Wallet.GetCap(EResourceType.entertainment);
        // Half full leaves room for the gift; near the cap a part of it could be lost and the
        // percentage would rise by less than was promised.
        game.SetAmount(EResourceType.entertainment, cap / 2);

        game.Click(present.Emote);
        game.Run(0.5);
        var row = game.Table<TradeOffersConfig>().GetOfferById(present.offerProgression.configId)!;
        var hearts = game.Get<TradeOffersController>().GetRewards(row)
            .Single(reward => reward.Resource == EResourceType.entertainment).Amount;
        // The 100f keeps the division from being done in whole numbers: 800 of 9980 is 8.02, shown
        // as 8.
        var share = (long)MathF.Round(100f * hearts / cap);
        Assert.True(game.Shows($"+{share}% happiness"));

        var before = Mood.WholePercentIn(game.Wallet);
        game.Click("Thank you!");
        game.Run(0.5);
        // The percentages before and after are whole numbers, so their difference may be one off
        // the rounded share.
        Assert.InRange(Mood.WholePercentIn(game.Wallet) - before, share - 1, share + 1);
    }

    /// <summary>
    /// One heart of 9980 is about 0.01 per cent and still counts as 1, while none gives 0. A cap of
    /// 0 gives 0 too, instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(800, 9980, 8)]
    [InlineData(9980, 9980, 100)]
    [InlineData(1, 9980, 1)]
    [InlineData(0, 9980, 0)]
    [InlineData(50, 0, 0)]
    public void HeartsAreASharePerCentOfWhatTheColonyHolds(int hearts, int cap, long share) =>
        Assert.Equal(share, Mood.ShareOf(hearts, cap));

    /// <summary>
    /// The limits belong to the upper tier: 34 is already tier 2 and 67 already tier 3, while 33.9
    /// and 66.99 stay below. Zero has a tier of its own number, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(33.9f, 1)]
    [InlineData(34, 2)]
    [InlineData(66.99f, 2)]
    [InlineData(67, 3)]
    public void HappinessFallsIntoFourTiers(float percentage, int tier) =>
        Assert.Equal(tier, Mood.GetHappinessTier(percentage));

    // On the map, whose bar has no happiness, hearts flew to the middle of the bar and read as water.
    [Fact]
    public void HeartsFlyHomeToTheColonyButtonOnTheMap()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();
        var home = game.Find<HudButton>(button => button.Text == Texts.Get("MAP_COLONY"));

        // Asked for only after going to the map, since the answer depends on the HUD that is
        // active.
        var target = ActiveHud.TargetOf(EResourceType.entertainment);

        Assert.NotNull(target);
        // The target may be the button or a widget inside it, such as a part that the hearts
        // should land on.
        Assert.True(target == home || target.IsWithin(home), $"Hearts fly to {target.Name}.");
        Assert.False(target.ScreenRect.Overlaps(game.Find<ResourcesMenu>().ScreenRect));
    }
}
