/*
 * Shows the multiplier's remaining time as a share of the longest that ads can build up. Two bars
 * lie on each other: after an ad the pale one runs ahead to the new share and the gold one
 * follows. Refresh starts that animation, and OnUpdate otherwise sets both bars to the time left
 * in each frame.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>The cash multiplier, as a bar that ads fill and time drains.</summary>
public sealed class MultiplierCard : AdCard
{
    private const float FillSeconds = 0.5f;
    private const float GleamSeconds = 1.5f;

    private readonly ProgressBar _preview = new(Theme.Gold.Lighten(0.6f), withText: true);
    /// <summary>
    /// The clear track lets the pale bar beneath show through.
    /// </summary>
    private readonly ProgressBar _bar = new(Theme.Gold, withText: true) { TrackColor = Color.Clear };
    private readonly Sheen _sheen = new(Corners.Pill);
    private readonly float _longestSeconds;
    private Tween? _filling;

    public MultiplierCard(CumulativeAdsConfig rules)
        : base("cash_boost", Theme.Gold, "ADS_BOOST_TITLE")
    {
        _longestSeconds = rules.maxMinutesAccumulated * 60;
        _bar.Label.Style = Theme.Outlined;
        _bar.Add(_sheen);
        Figure.SetTerm("ADS_MULTIPLIER", ("MULTIPLIER", rules.cashProductionMultiplier));
        Details.AddRange(
            Ui.Body().SetTerm("ADS_BOOST_ABOUT", ("MINUTES", rules.minutesToAddPerAd)).Centered(),
            Ui.Spacer(),
            Ui.Stack(_preview.Tall(88), _bar.Tall(88)),
            Ui.Caption().SetTerm("ADS_BOOST_MAX", ("MAX_TIME", AdTimes.Longest(rules.maxMinutesAccumulated)))
                .Anchored(Anchor.Right).Inset(top: -Theme.Gap));
    }

    /// <summary>
    /// With 30 minutes left of at most 120, this is 0.25; it turns negative once the time has run
    /// out.
    /// </summary>
    private float Share => Ads.GetSecondsUntilProductionTimerEnds() / _longestSeconds;

    public void Refresh(bool animate)
    {
        _bar.KillTweens();
        _preview.KillTweens();
        // Without a gain to show, killing the tweens is enough: OnUpdate sets the bars to the
        // share.
        if (!animate || Share <= _bar.Fill)
            return;
        UiSounds.Play("ColonyRoadProgress");
        _preview.FillTo(Share, FillSeconds);
        // Delayed by the length of the first fill, so the gold bar sets off as the pale one
        // arrives.
        _filling = _bar.FillTo(Share, FillSeconds).WithDelay(FillSeconds);
    }

    /// <summary>Runs a light across the bar, from its right end.</summary>
    public void Gleam() => _sheen.Sweep(GleamSeconds, leftwards: true);

    protected override void OnUpdate()
    {
        // Left alone while the fill runs, or each frame would overwrite the animation.
        if (_filling is not { IsActive: true })
            _bar.Fill = _preview.Fill = Share;
        _sheen.Reach = _bar.Fill;
        _bar.Label.SetNumber(Math.Max(0, Ads.GetSecondsUntilProductionTimerEnds()), AdTimes.Remaining);
    }
}
