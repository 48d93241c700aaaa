/*
 * Runs the built-in local mediation SDK through whole ads, and checks consent and the NoAds
 * purchase against it. A test starts a MonetisationDriver, shows an ad and finds its card on
 * screen, then passes time or clicks until the awaited display gives its status. Rewards are
 * counted by the callback given to ShowRewarded, apart from that status. The consent and purchase
 * tests add a restart or a reset, to see what is stored and which listeners survive.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Ads.Mediation.Local;
using Vadu.Services.Monetisation.Ads.SafeArea;
using Vadu.Services.Monetisation.Ads.Views;

namespace Vadu.Services.Tests.Monetisation.Ads;

public class LocalAdTests
{
    [Fact]
    public void EachAdWatchedToItsEndRewardsOnceAndBlocksTheGameMeanwhile()
    {
        using var app = new MonetisationDriver().Start();
        // Stands in for the game under the ad: whether it can be clicked tells if the ad blocks
        // input.
        var beneath = Ui.Button("", null);
        app.Add(new Canvas(UiLayers.Popups, beneath));
        // Stops game time, so the countdown has to run on real time.
        Time.Scale = 0;
        var rewards = 0;

        for (var watched = 1; watched <= 2; watched++)
        {
            var display = app.Ads.ShowRewarded("chest", () => rewards++);
            app.Find<LocalAdCard>();
            // One second before the end the reward of this round must still be missing, so the
            // count stands at that of the rounds before.
            app.Run(LocalAdCard.Seconds - 1);
            Assert.False(app.CanClick(beneath));
            Assert.Equal(watched - 1, rewards);

            Assert.Equal(AD_STATUS.SUCCESS_REWARD, app.Await(display, withinSeconds: 3));
            app.Step(2);
            Assert.Equal(watched, rewards);
            Assert.True(app.CanClick(beneath));
        }

        Assert.Empty(app.Errors);
    }

    [Fact]
    public void AnAdClosedEarlyGivesNothingAndNeverOffersTheReward()
    {
        using var app = new MonetisationDriver().Start();
        var rewards = 0;
        var display = app.Ads.ShowRewarded("chest", () => rewards++);
        var card = app.Find<LocalAdCard>();
        // Close enough to the end that a countdown still running after the click would soon offer
        // the reward.
        app.Run(LocalAdCard.Seconds - 0.3);

        app.Click(Assert.Single(card.GetAllBelow<ButtonView>()));
        app.RunUntil(() =>
        {
            Assert.False(app.Shows("Take the reward"));
            return display.IsCompleted;
        });
        app.Step(2);

        // Closing early still ends in SUCCESS, and only SUCCESS_REWARD stands for a reward.
        Assert.Equal((AD_STATUS.SUCCESS, 0), (app.Await(display), rewards));
        Assert.Empty(app.FindAll<LoadingScreenScript>());
    }

    // A close pressed in the frame that the countdown ended in paid the reward after the card had been closed.
    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_close_as_the_countdown_ends_rewards_only_if_the_card_had_said_the_reward_was_earned(int frames)
    {
        // A first run without a close measures how many frames the card needs, so the offsets do
        // not depend on the frame rate.
        var endsAfter = CloseAfter(int.MaxValue).Frames;

        // If the card speaks in frame 300, an offset of -1 steps 299 frames and releases in the
        // 300th, before the card has said anything, so nothing is paid. An offset of 0 releases in
        // frame 301 and the reward stands.
        var (_, said, rewards) = CloseAfter(endsAfter + frames);

        Assert.Equal(said ? 1 : 0, rewards);
        Assert.Equal(frames >= 0, said);
    }

    // The frames that a card stands before it says the reward is earned, or the close is released in that frame.
    private static (int Frames, bool Said, int Rewards) CloseAfter(int frames)
    {
        using var app = new MonetisationDriver().Start();
        var rewards = 0;
        var display = app.Ads.ShowRewarded("chest", () => rewards++);
        var card = app.Find<LocalAdCard>();
        var close = Assert.Single(card.GetAllBelow<ButtonView>()).ScreenRect.Center;
        // The press is held through the whole countdown, as the click completes on release.
        Pointer.QueuePress(close);
        var (done, steps) = (false, 0);
        for (; steps < frames && !done; steps++)
        {
            app.Step();
            done = card.GetAllBelow<Label>().Exists(label => label.Text == Texts.Get("ADS_CARD_REWARD_EARNED"));
        }

        // The measuring run stops here, with the button still held and the ad not awaited.
        if (frames == int.MaxValue)
            return (steps, done, rewards);

        Pointer.QueueRelease(close);
        app.Step();
        app.Await(display, withinSeconds: 3);
        app.Step(2);
        return (steps, done, rewards);
    }

    // The card's close button stands over the HUD's gems button. A player whose click for it comes as the card ends by
    // itself, the pointer resting there or on its way, must not open the shop behind; once it has gone, that button is
    // the player's to press.
    [Theory]
    [InlineData(true, 0.05)]
    [InlineData(false, 0.1)]
    [InlineData(false, 0.4)]
    public void A_click_for_the_close_button_as_the_ad_ends_by_itself_presses_nothing_behind_it(
        bool rests, double after)
    {
        using var app = new MonetisationDriver().Start();
        var presses = 0;
        var display = app.Ads.ShowRewarded("chest", () => { });
        var card = app.Find<LocalAdCard>();
        var endsAt = Time.RealElapsed + LocalAdCard.Seconds + LocalAdCard.LingerSeconds;
        app.Step();
        var close = Assert.Single(card.GetAllBelow<ButtonView>()).ScreenRect;
        // Covers the whole screen behind the card, so a click that slips through is counted
        // wherever it lands.
        app.Add(new Canvas(UiLayers.Popups, Ui.Button("", () => presses++).Sized(Screen.Size.X, Screen.Size.Y)));
        app.MovePointer(rests ? close.Center : Screen.Size / 2);

        // Runs to the given delay after the card's own end, less the time already used.
        app.Run(endsAt + after - Time.RealElapsed);
        app.Click(close.Center);
        app.Run(0.5);
        Assert.Equal(0, presses);

        app.Await(display);
        // The guard against stray clicks must have lifted by now, so the same click counts.
        app.Run(1.5);
        app.Click(close.Center);
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(0, false, "LDU")]
    [InlineData(1, true, "")]
    public void TheSdkHearsThePlayersAnswer(int answer, bool consent, string options)
    {
        using var app = new MonetisationDriver().Start();
        ServicesManager.Require<ConsentStorage>()
            .FromDictionary(new Dictionary<string, int> { ["in_app_monetisation"] = answer });

        // The answer is stored before the restart, so the SDK has to pick it up while starting.
        app.Restart();

        var sdk = Assert.IsType<LocalMediationSdk>(MediationSdk.Current);
        Assert.Equal((consent, options), (sdk.HasUserConsent, string.Concat(sdk.DataProcessingOptions)));
    }

    [Fact]
    public void AChangeOfMindAfterTheServicesWereResetStillReachesTheSdk()
    {
        using var app = new MonetisationDriver().Start();
        // Fetched before the reset, so the checks show that this same SDK object still hears of
        // changes.
        var sdk = Assert.IsType<LocalMediationSdk>(MediationSdk.Current);
        app.ResetServices();

        // Both directions are tried, so a value merely left over from the step before cannot pass.
        foreach (var (answer, consent, options) in new[] { (1, true, ""), (0, false, "LDU") })
        {
            ServicesManager.Require<ConsentStorage>()
                .FromDictionary(new Dictionary<string, int> { ["in_app_monetisation"] = answer });
            Assert.Equal((consent, options), (sdk.HasUserConsent, string.Concat(sdk.DataProcessingOptions)));
        }
    }

    [Fact]
    public void BuyingNoAdsEndsBannersForGoodButNotRewardedAds()
    {
        using var app = new MonetisationDriver { Store = new() }.AsStaff();
        // Set before Start, so that the services read it as they come up.
        app.OverrideSettings("Ads/ApplovinMAXConfig", """{"androidBannerId": "strip"}""");
        app.Start();
        var content = new BannerSafeAreaContainer();
        app.Add(new Canvas(0, content));
        Assert.Equal(AD_STATUS.SUCCESS, app.Await(app.Ads.ShowBanner("colony")));
        // Worked out in whole numbers: 90 * 1280 is 115200, and divided by 728 that gives 158.
        Assert.Equal(90 * 1280 / 728, content.GetSafeAreaOffset().Bottom);
        Assert.NotEmpty(app.FindAll<LocalBanner>());

        app.Await(app.Buy("NoAds"));
        app.Step(2);

        Assert.Empty(app.FindAll<LocalBanner>());
        Assert.Equal(0, content.GetSafeAreaOffset().Bottom);
        // After a restart the purchase has to come from storage, and it must hold back banners
        // while leaving rewarded ads.
        app.Restart();
        Assert.Equal((false, true), (app.Ads.CanDisplay(AD_TYPE.BANNER), app.Ads.CanDisplay(AD_TYPE.REWARDED)));
    }

    [Fact]
    public void NoAdsIsStillNoticedAfterAReset()
    {
        using var app = new MonetisationDriver { Store = new() }.AsStaff().Start();
        Assert.False(NoAdsManager.IsNoAdsEnabled());
        // The reset comes before the purchase, so a purchase listener lost in it would leave NoAds
        // off.
        app.ResetServices();

        app.Await(app.Buy("NoAds"));

        Assert.True(NoAdsManager.IsNoAdsEnabled());
    }
}
