/*
 * Covers subscription rewards and how long a subscription is remembered. The reward tests use
 * staff settings with a 30-day subscription and move the clock, so no real time passes. The last
 * test scripts the store's own subscription data and restarts with the store down and up.
 */
using Vadu.Services.Monetisation.Purchases.Store;

namespace Vadu.Services.Tests.Monetisation.Purchases;

public class SubscriptionTests
{
    /// <summary>
    /// 30 days of 86,400 seconds each.
    /// </summary>
    private const string ThirtyDays = """{"subscriptionDuration": 2592000}""";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    public void APeriodPaysAsManyRewardsAsFitIntoItAndARenewalStartsOver()
    {
        using var app = new MonetisationDriver { Store = new() }.AsStaff(ThirtyDays).Start();
        Assert.False(Claim());
        app.Await(app.Buy("pass"));

        // Claims succeed on days 0, 7, 14 and 21, each only once. The week passes while the
        // process is away, so the claims have to be saved.
        for (var week = 0; week < 4; week++)
        {
            Assert.True(Claim());
            Assert.False(Claim());
            app.NewProcess(away: Week);
            app.Start();
        }

        Assert.True(app.Purchases.Subscriptions.IsSubscribed("pass"));
        // On day 28 the subscription still runs, but the 2 days left cannot hold a fifth week.
        Assert.False(Claim());

        // Day 31 lies past the end at day 30, so the renewed period pays again.
        app.Step(secondsEach: 3 * Day.TotalSeconds);
        Assert.True(Claim());

        bool Claim() => app.Purchases.Subscriptions.ClaimSubscriptionReward("pass", Week);
    }

    [Fact]
    public void ADailyRewardFallsDueAtMidnight()
    {
        using var app = new MonetisationDriver { Store = new() }.AsStaff(ThirtyDays).Start();
        app.Await(app.Buy("pass"));
        // Moves to 23:59 of the next day, whatever the time is now. From 15:00 that is 9 hours to
        // midnight plus 23 hours 59 minutes. The next daily reward is then due in one minute, not
        // in 24 hours.
        app.Clock.Advance(Time.UtcNow.Date + Day - Time.UtcNow + Day - TimeSpan.FromMinutes(1));

        Assert.True(app.Purchases.Subscriptions.ClaimSubscriptionReward("pass", Day));

        Assert.Equal(
            TimeSpan.FromMinutes(1), app.Purchases.Subscriptions.GetTimeUntilNextSubscriptionReward("pass", Day));
    }

    [Fact]
    public void ASubscriptionIsRememberedWithoutTheStoreAndEndsWhenItsReceiptIsGone()
    {
        var store = new ScriptedStore();
        using var server = new LoopbackServer(_ => """{"data": {"valid": true}}""");
        using var app = new MonetisationDriver { Store = store }.ValidatingAt(server).Start();
        store.Subscription = new SubscriptionInfo("pass")
        {
            IsSubscribed = true,
            PurchaseDate = Time.UtcNow,
            ExpirationDate = Time.UtcNow + Week,
            RemainingTime = Week,
        };
        app.Await(app.Buy("pass"));

        store.IsDown = true;
        app.Restart();
        // The store cannot answer here, so this comes from saved data.
        Assert.True(app.Purchases.Subscriptions.IsSubscribed("pass"));

        store.IsDown = false;
        // The store is back, but its products are new and carry no receipt. That ends the
        // subscription before its week is over, while the fact that it once existed is kept.
        app.Restart();
        Assert.False(app.Purchases.Subscriptions.IsSubscribed("pass"));
        Assert.True(app.Purchases.Subscriptions.HasBeenSubscribed("pass"));
        Assert.Equal(TimeSpan.Zero, app.Purchases.Subscriptions.GetSubscriptionRemainingTime("pass"));
    }
}
