/*
 * A claim button that may depend on a loaded ad. Prepare sets whether an ad is needed and checks
 * at once; from then on OnUpdate repeats the check while the button is visible and switches the
 * button on or off.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Shop;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>Claims a mission with its extras. While that takes an ad, it waits for one to be loaded.</summary>
public sealed class ClaimAllButton : ButtonView
{
    private const float PollSeconds = 2;

    private readonly AdsService _ads = ServiceLocator.Require<AdsService>();
    private bool _needsAd;
    private double _nextPoll;

    public ClaimAllButton(string term, Action onClick)
        : base(Theme.Orange, Ui.Row(Ui.Icon("ad", 72), Ui.Text(Theme.OnButton, term)).Centered().Pad(24, 0))
    {
        Height = Theme.ButtonHeight;
        OnClick += onClick;
        this.Sequence().Wait(4).Append(this.ScaleTo(1.05f, 0.3f)).Append(this.ScaleTo(1, 0.3f)).Loop();
    }

    /// <summary>
    /// Call it whenever the report is filled, since the need for an ad decides both the icon and
    /// whether the button can be pressed.
    /// </summary>
    public void Prepare(bool needsAd)
    {
        _needsAd = needsAd;
        Image?.Show(needsAd ? "ad" : "cargomanager1_bonus");
        CheckLoadedAds();
    }

    protected override void OnUpdate()
    {
        // A hidden button does not poll. If its time has run out meanwhile, it checks in the first
        // frame in which it is seen.
        if (Time.RealElapsed >= _nextPoll && IsVisible)
            CheckLoadedAds();
    }

    /// <summary>
    /// Without the need for an ad the button is on. Each check sets the next one: at 10 seconds of
    /// real time, it falls due at 12.
    /// </summary>
    private void CheckLoadedAds() =>
        (Enabled, _nextPoll) = (!_needsAd || _ads.IsAdLoaded(), Time.RealElapsed + PollSeconds);
}
