/*
 * Plays the ad chest's screens as a player would: open the popup, watch ads until a chest is full,
 * then claim it, leave it or restart the game. The central rule is that a filled chest pays only
 * when claimed, and then once; until then its gems stay in AdChest.UnclaimedGems and the button on
 * the HUD shows a waiting mark. The last tests cover the wait for the next period and the wording
 * of times.
 */
using Vadu.Engine.Input;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Meta;

public sealed class AdChestScreenTests
{
    [Theory]
    [InlineData("claim")]
    [InlineData("close over the chest")]
    [InlineData("Escape over the chest")]
    [InlineData("close before the chest shows")]
    public void AnOpenedChestIsShownAndPaidOnceHoweverThePopupIsLeft(string ending)
    {
        using var game = Open();
        var (closed, watched) = (game.Listen<CumulativeAdsClosedEvent>(), game.Listen<CumulativeAdWatchedEvent>());
        var ads = game.Table<CumulativeAdsConfig>().numAdsToOpenChest;
        for (var i = 0; i < ads; i++)
            game.WatchChestAd();
        // Taken after the ads and before any claim: the wallet as it is, and as it must be once
        // the chest is paid.
        var (before, expected) = (game.Gems, game.Gems + game.Get<AdChest>().UnclaimedGems);
        Assert.True(expected > game.Gems);

        // Three endings wait for the chest to appear. The fourth skips this, so that the menus are
        // hidden before it shows.
        if (ending != "close before the chest shows")
            game.Find<CumulativeAdsRewardPopupView>();
        // The double click tests that a second press on Claim pays nothing more.
        if (ending == "claim")
            game.DoubleClick(game.Find<ButtonView>(button => button.Text == "Claim"));
        else if (ending == "Escape over the chest")
            game.Press(Key.Escape);
        else
            game.Events.Raise<HideAllMenusEvent>();
        game.Run(4);

        if (ending != "claim")
        {
            // Only the claim pays: a chest left, seen or not, waits for the next opening, not paid without a word.
            Assert.Equal(before, game.Gems);
            Assert.False(game.Shows("The chest is yours!"));
            Assert.Empty(game.FindAll<CumulativeAdsPopupView>(popup => popup.isShown));
            Assert.True(game.Find<CumulativeAdsButtonView>().Waiting.IsVisible);
            game.Click(game.Find<CumulativeAdsButtonView>());
            Assert.True(game.Shows("The chest is yours!"));
            // After the other endings the chest is claimed here, so all four cases meet the same
            // final checks below.
            game.DoubleClick(game.Find<ButtonView>(button => button.Text == "Claim"));
            game.Run(4);
        }

        Assert.Equal((expected, 0), (game.Gems, game.Get<AdChest>().UnclaimedGems));
        Assert.False(game.Find<CumulativeAdsButtonView>().Waiting.IsVisible);
        // Leaving and reopening the popup must not count an ad again: one event for each ad
        // watched.
        Assert.Equal(ads, watched.Count);
        Assert.False(ActiveHud.Bar?.IsAnyLocked);
        Assert.Equal(2, game.Get<CumulativeAdsController>().GetCurrentCashMultiplier());
        Assert.Empty(closed);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenedChestKeepsItsGemsWhenTheGameIsClosedOrKilled(bool killed)
    {
        using var game = Open();
        for (var i = 0; i < game.Table<CumulativeAdsConfig>().numAdsToOpenChest; i++)
            game.WatchChestAd();
        // The sum is taken before the restart, as it is what the wallet must hold after the later
        // claim.
        var expected = game.Gems + game.Get<AdChest>().UnclaimedGems;
        game.Run(1);

        // Closed or killed over it, the chest waits unpaid for the claim at the next opening.
        game.NewProcess(killed: killed);
        // Neither way of ending the process may pay the chest by itself.
        Assert.NotEqual(expected, game.Gems);
        Assert.True(game.Find<CumulativeAdsButtonView>().Waiting.IsVisible);
        game.Click(game.Find<CumulativeAdsButtonView>());
        game.Run(1);
        Assert.True(game.Shows("The chest is yours!"));
        game.DoubleClick(game.Find<ButtonView>(button => button.Text == "Claim"));
        game.Run(4);

        Assert.Equal((expected, 0), (game.Gems, game.Get<AdChest>().UnclaimedGems));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithNoChestLeftItCountsDownToTheNextPeriod()
    {
        using var game = Open();
        var closed = game.Listen<CumulativeAdsClosedEvent>();
        game.ClosePanel();
        Assert.True(Assert.Single(closed).availablePrice);

        // The record is changed directly to use up the period's chests, which spares watching the
        // ads for them.
        game.Record<CumulativeAdsProgression>().numOpenedChestsOnPeriod = 2;
        game.Click(game.Find<CumulativeAdsButtonView>());
        game.WatchChestAd();
        game.Run(2);
        // Seconds are dropped, not rounded: as 3599 seconds read "59min" below, anything from 29
        // up to just under 30 minutes reads "29min".
        Assert.True(game.Shows("Back in") && game.Shows("29min"));

        // One second past the end of the period, so the check does not sit on the boundary itself.
        game.Skip(game.Get<CumulativeAdsController>().SecondsUntilPeriodEnds + 1);
        Assert.False(game.Shows("Back in"));
    }

    /// <summary>
    /// The two forms differ in detail: 7207 seconds is 2 hours and 7 seconds, so the first drops
    /// the 7 and the countdown keeps it. Both keep the zero minutes between.
    /// </summary>
    [Theory]
    [InlineData(0, "", "0s")]
    [InlineData(30, "< 1min", "30s")]
    [InlineData(3599, "59min", "59m 59s")]
    [InlineData(7207, "2h 0min", "2h 0m 7s")]
    public void TimesDropTheUnitsTheyDoNotNeed(int seconds, string remaining, string countdown)
    {
        // The unit letters are the player's language's, read from the running game's texts.
        using var app = new EngineDriver();
        Assert.Equal((remaining, countdown), (AdTimes.Remaining(seconds), AdTimes.Countdown(seconds)));
    }

    /// <summary>
    /// Whole hours stand alone, and minutes after the colon are not padded: 65 gives "1:5".
    /// </summary>
    [Theory]
    [InlineData(120, "2")]
    [InlineData(90, "1:30")]
    [InlineData(65, "1:5")]
    public void TheLongestBoostIsInHoursAndMinutes(int minutes, string longest) =>
        Assert.Equal(longest, AdTimes.Longest(minutes));

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameDriver Open()
    {
        var game = new GameDriver(Stage.Early);
        game.Click(game.Find<CumulativeAdsButtonView>());
        return game;
    }
}
