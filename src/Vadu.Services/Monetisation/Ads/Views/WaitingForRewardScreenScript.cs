using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Reporting;

namespace Vadu.Services.Monetisation.Ads.Views;

/// <summary>Lies behind a rewarded ad. If the ad never reports its end, it offers the reward after a while.</summary>
public sealed class WaitingForRewardScreenScript : LoadingScreenScript
{
    private readonly float _timeBeforeGetRewardDisplay;
    private readonly AdFunnel _funnel;
    private readonly Action _onGetReward;
    private readonly Widget _offer;

    public WaitingForRewardScreenScript(RewardWaitingScreenTemplate template, AdFunnel funnel, Action onGetReward)
        : base(template, "ADS_WAITING")
    {
        _timeBeforeGetRewardDisplay = template.timeBeforeGetRewardDisplay;
        _funnel = funnel;
        _onGetReward = onGetReward;
        _offer = Content.Add(Ui.Column(
            Ui.Note("ADS_WAITING_TOO_LONG").Centered(),
            Ui.Button("ADS_GET_REWARD", OnGetRewardClick)).Spaced(Theme.WideGap).Hidden());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AdsEvents.DisplayWaitingForRewardPopup(_funnel);

        // The delayed step reports the offer even when it was made at once: the funnel counts both.
        if (_timeBeforeGetRewardDisplay <= 0)
            OfferReward();
        After(Wait.RealSeconds(Math.Max(0, _timeBeforeGetRewardDisplay)), OfferReward);
    }

    protected override void OnDisable() => AdsEvents.CloseWaitingForRewardPopup(_funnel);

    private void OfferReward()
    {
        AdsEvents.DisplayClaimRewardButton(_funnel);
        _offer.Active = true;
    }

    private void OnGetRewardClick()
    {
        AdsEvents.GetRewardButtonClick(_funnel);
        _onGetReward();
    }
}
