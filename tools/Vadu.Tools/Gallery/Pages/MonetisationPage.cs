/*
 * Shows the local ad, the local store and the screens around them, all in one app. The ad and the
 * purchase are started without waiting, because their screens appear while the app runs, and are
 * awaited once their pictures are taken. The other screens are built by hand and destroyed after
 * their picture to clear the way for the next.
 */
using Vadu.Game.Shop.Store;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Mediation.Local;
using Vadu.Services.Monetisation.Ads.Reporting;
using Vadu.Services.Monetisation.Ads.Views;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The stand-ins for ads and for the store, and the screens that wait for an ad.</summary>
internal sealed class MonetisationPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new GameDriver());

        var ad = ServicesManager.Require<AdsManager>().ShowRewarded("gallery");
        studio.Shoot(app, "ad", after: 1.6);
        // Follows the 1.6 seconds above, which makes Seconds + 0.5 in all: the picture falls half
        // a second after the card's count ends.
        studio.Shoot(app, "ad-earned", after: LocalAdCard.Seconds - 1.1);
        app.Await(ad);

        var transactions = ServicesManager.Require<IAPManager>().Transactions;
        var purchase = transactions.PurchaseInApp("productiondirector1", "gallery", "gallery", "", []);
        studio.Shoot(app, "store");
        // Cancelling ends the purchase; awaited with the store still open, it would have nothing
        // to finish it.
        app.Click("Cancel");
        app.Await(purchase);

        var validating = app.Add(new IapLoadingPopupView());
        studio.Shoot(app, "store-waiting");
        validating.Destroy();

        var loading = app.Add(new LoadingScreenScript(new LoadingScreenTemplate()));
        studio.Shoot(app, "ad-loading");
        loading.Destroy();

        var funnel = new AdFunnel(AD_TYPE.REWARDED, "", "gallery", []);
        // Made with an empty callback and a funnel of its own, so no ad has to be running.
        var waiting = app.Add(new WaitingForRewardScreenScript(new RewardWaitingScreenTemplate(), funnel, () => { }));
        studio.Shoot(app, "ad-stuck");
        waiting.Destroy();

        app.Add(new LocalBanner(BannerPosition.BOTTOM, Color.White));
        studio.Shoot(app, "banner");
    }
}
