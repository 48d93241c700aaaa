/*
 * Runs the ad chest's popup: a multiplier card and a chest card over a button that plays an ad,
 * and a reward panel laid over them. A rewarded ad goes through AdChest to
 * CumulativeAdsController, whose events come back here to refresh the cards and, when the chest is
 * full, to open the panel. Claiming there closes the panel and pays the gems. Each opening starts
 * loops for the button's state, its invitation and the bar's gleam, and hiding stops them.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>Where ads are watched for multiplied cash, and for a chest of gems after every few.</summary>
public sealed class CumulativeAdsPopupView : GamePopupView<CumulativeAdsPopupView.Config>
{
    private const float AdCheckSeconds = 0.5f;
    /// <summary>
    /// Leaves the last check mark time to land, which takes 0.5 s of waiting and 0.2 s of falling,
    /// before the chest covers it.
    /// </summary>
    private const float ChestDelay = 1;
    private const float InvitationSeconds = 4;
    private const float GleamSeconds = 2;

    private readonly AdChest _chest = ServiceLocator.Require<AdChest>();
    private readonly AdsService _ads = ServiceLocator.Require<AdsService>();
    private readonly CumulativeAdsProgression _record =
        ServiceLocator.Require<GameProgressionService>().GetProgression<CumulativeAdsProgression>();

    private readonly MultiplierCard _multiplier;
    private readonly ChestCard _progress;
    private readonly CumulativeAdsRewardPopupView _rewardPanel;
    private readonly ButtonView _watchButton;
    private readonly Sheen _watchSheen = new(Theme.ButtonRadius);
    private readonly Panel _dialog;
    private Routine? _invitation;
    /// <summary>
    /// Not reset on opening, since an ad can outlast the popup: the button then stays disabled
    /// until that ad's callback.
    /// </summary>
    private bool _isWatching;
    /// <summary>
    /// True once any ad of this opening was rewarded; a later unrewarded one doesn't clear it.
    /// </summary>
    private bool _wasRewarded;

    public CumulativeAdsPopupView()
    {
        var rules = ServiceLocator.Require<GameConfigService>().GetConfig<CumulativeAdsConfig>();
        (_multiplier, _progress) = (new MultiplierCard(rules), new ChestCard(rules, _record));
        _watchButton = Ui.Button("", WatchAd, icon: "ad").Sized(880, 152);
        _watchButton.Caption?.SetTerm("ADS_WATCH", ("MULTIPLIER", rules.cashProductionMultiplier));
        _watchButton.Add(_watchSheen);
        _dialog = Add(Ui.Dialog("ADS_TITLE", onClose: CloseMenu,
            new Row(_multiplier.Grow(), _progress.Grow()) { Gap = Theme.WideGap, Stretches = true },
            _watchButton).WithIcon("ad").WithWidth(1840).Hidden());
        _rewardPanel = Add(new CumulativeAdsRewardPopupView(onClaim: ClaimReward));

        // The chest hides the popup's close control; Escape still leaves, and the chest waits for its claim.
        CloseControls.ClosesOnEscape(_rewardPanel, CloseMenu);

        // Bound to the view rather than to one showing, hence the isShown check in OnChestOpened.
        this.Listen<OpenCumulativeAdsChestEvent>(Events, _ => OnChestOpened());
    }

    private bool IsFirstChest => _record.numOpenedChestsOnPeriod < 1;

    public void CloseMenu()
    {
        // The closed event is raised only for a visit without a rewarded ad.
        if (!_wasRewarded)
        {
            var left = ServiceLocator.Require<CumulativeAdsController>().GetSecondsUntilProductionTimerEnds();
            Events.Raise(new CumulativeAdsClosedEvent(IsFirstChest, timer: Math.Max(0, left) % 60));
        }

        Hide();
    }

    protected override void Initialize()
    {
        (_dialog.Active, _wasRewarded) = (true, false);
        Events.Raise(new PerformanceContextChangeEvent("spatial_advertising_menu"));
        Events.Raise(new CumulativeAdsOpenedEvent(IsFirstChest));
        ListenWhileShown<HideAllMenusEvent>(Events, _ => CloseMenu());
        ListenWhileShown<CumulativeAdsProgressionUpdatedEvent>(Events, _ => UpdatePanel(animate: true));
        // Sets the cards to the saved state without animation, since nothing was earned just now.
        UpdatePanel(animate: false);
        // Gems left from an earlier visit bring their chest back at once.
        if (_chest.UnclaimedGems > 0)
            ShowChest();
        // Stored before WatchForAds starts, because that loop stops the invitation through this
        // field.
        _invitation = StartRoutine(InviteToWatch());
        StartRoutine(Gleam());
        StartRoutine(WatchForAds());
    }

    // Only the claim pays: a chest left opened, its popup closed by the player or by something else as the ad ended,
    // or the game closed over it, waits for the next opening to be shown again.
    protected override void OnHideStarted()
    {
        StopAllRoutines();
        _rewardPanel.Close();
        base.OnHideStarted();
        Events.Raise(new ShowMainMenuButtonsEvent(true));
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        _dialog.Active = false;
    }

    protected override void OnPause(bool isPaused)
    {
        // Time has passed during the pause, so the cards jump to the present state instead of
        // animating.
        if (!isPaused && isShown)
            UpdatePanel(animate: false);
    }

    private void UpdatePanel(bool animate)
    {
        _multiplier.Refresh(animate);
        // Contents is read anew each time, as the range of gems depends on the current population.
        _progress.Refresh(_chest.Contents, animate);
    }

    private IEnumerator<Wait> WatchForAds()
    {
        while (true)
        {
            // Polled, so the button follows ads loading and gems being claimed within about half a
            // second, with no event for either.
            UpdateWatchButton();
            yield return Wait.RealSeconds(AdCheckSeconds);
        }
    }

    // Once no ad was to be had, the button stops beckoning until the popup is opened again.
    private void UpdateWatchButton()
    {
        var isLoaded = _ads.IsAdLoaded();
        // Unclaimed gems block the next ad, so a chest has to be claimed before the following one
        // can be filled from here.
        _watchButton.Enabled = !_isWatching && _chest.UnclaimedGems == 0 && isLoaded;
        if (!isLoaded)
            _invitation?.Stop();
    }

    private IEnumerator<Wait> InviteToWatch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(InvitationSeconds);
            _watchSheen.Sweep(1.25f);
            _watchButton.PunchScale(0.05f, 0.6f, swings: 1).RealTime();
        }
    }

    private IEnumerator<Wait> Gleam()
    {
        while (true)
        {
            yield return Wait.RealSeconds(GleamSeconds);
            _multiplier.Gleam();
        }
    }

    private void WatchAd()
    {
        (_isWatching, _watchButton.Enabled) = (true, false);
        // AdChest calls this before it counts the ad, so both flags are up to date when the
        // resulting events arrive.
        _chest.WatchAd(isRewarded => (_isWatching, _wasRewarded) = (false, _wasRewarded || isRewarded));
    }

    // An ad can outlast its popup, closed meanwhile by something else: the chest then waits for the next opening.
    private void OnChestOpened()
    {
        if (!isShown)
            return;

        // The gems are read only after the delay, so it doesn't matter whether AdChest, which
        // draws them on the same event, hears it before or after this view.
        After(Wait.Seconds(ChestDelay), () =>
        {
            UiSounds.Play("GemIncome");
            ShowChest();
            // By now the counter is back at 0: this clears the marks, or shows the countdown if
            // that was the period's last chest.
            UpdatePanel(animate: true);
        });
    }

    private void ShowChest() => _rewardPanel.Open(_chest.UnclaimedGems);

    private void ClaimReward()
    {
        _rewardPanel.Close();
        // The record keeps the gems until GemFlight runs the callback, and Claim gives 0 if it is
        // called again.
        if (_chest.UnclaimedGems > 0)
            GemFlight.Pay(() => _chest.Claim());
    }

    public sealed class Config : ViewConfig<CumulativeAdsPopupView>;
}
