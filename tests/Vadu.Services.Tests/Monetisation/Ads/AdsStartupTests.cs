/*
 * Checks how ads start when the SDK hangs, when a screen is missing and after a reset. The
 * scripted SDK decides whether starting or loading succeeds, and the outcome is read from the
 * service status, the logged errors or the load events.
 */
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Ads;

namespace Vadu.Services.Tests.Monetisation.Ads;

public class AdsStartupTests
{
    [Fact]
    public void AnSdkThatNeverAnswersDoesNotHoldUpTheStart()
    {
        var sdk = new ScriptedSdk { Hangs = true };
        using var app = new MonetisationDriver { Sdk = sdk }.Start();

        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance?.GetServiceStatus<AdsManager>());
        Assert.InRange(Time.RealElapsed, 10, 11);

        // The SDK answers after the service was given up as failed, and must still be told about
        // consent.
        sdk.FinishStarting();
        Assert.NotNull(sdk.HasUserConsent);
    }

    [Fact]
    public void AMissingScreenKeepsAdsOff()
    {
        using var app = new MonetisationDriver();
        app.OverrideSettings("Ads/AdsConfig", """{"rewardWaitingScreenTemplate": null}""");

        app.Start();

        Assert.Equal(ServiceStatus.FAILURE, ServicesManager.Instance?.GetServiceStatus<AdsManager>());
        Assert.Contains(app.Errors, error => error.Message.EndsWith("FOR THE REWARD WAITING SCREEN"));
    }

    [Fact]
    public void AResetLeavesOnlyOneLoadLoop()
    {
        // Without fill each load fails and is tried again. A loop left over from before the reset
        // would add its own attempts to the three expected.
        var sdk = new ScriptedSdk { Video = { HasFill = false } };
        using var app = new MonetisationDriver { Sdk = sdk }.Start();
        var attempts = 0;
        app.ResetServices();
        AdsManager.OnRewardedLoaded += _ => attempts++;

        // Waits of 0.5, 1 and 2 seconds fit; the next one, of 4, does not.
        app.Run(6);

        Assert.Equal(3, attempts);
    }
}
