/*
 * Shows the time left, a filling ring and the price of skipping the wait for one analysis. It does
 * not count down by itself: the owning card calls Show again when the figures should change. The
 * button or the card calls SpeedUp, which pays for the analysis last shown.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The face of a card that waits for its next analysis.</summary>
public sealed class AnalysisCooldownView : Box
{
    private readonly AnalysisController _controller = ServiceLocator.Require<TerraformerService>().analysisController;
    private readonly Label _timer = Ui.Title().Centered();
    private readonly Ring _fill;
    private readonly SpeedUpButton _speedUp;
    private readonly string _shortfallSource;
    private AnalysisInfo? _analysis;

    /// <param name="shortfallSource">What analytics calls gems that are bought for the speed-up.</param>
    public AnalysisCooldownView(int cardIndex, string shortfallSource)
        : base(Theme.Sky, Theme.CardRadius)
    {
        _shortfallSource = shortfallSource;
        _fill = new Ring(Theme.Blue, 28, _timer.Inset(48)) { TrackColor = Theme.Card };
        _speedUp = new SpeedUpButton(SpeedUp, "ANALYSIS_SPEED_UP") { ClickSound = "UISpeedUp" };
        this.Pad(Theme.WideGap).Add(Ui.Column(
            Ui.Heading("ANALYSIS_COOLDOWN").Tinted(Theme.Muted).Centered(),
            Ui.Stack(_fill.Sized(360)).Grow(),
            _speedUp.Tagged($"analysis_speed_up_{cardIndex}")));
    }

    public void Show(AnalysisInfo analysis)
    {
        _analysis = analysis;
        var remaining = _controller.GetRemainingCooldownSeconds(analysis.id);
        // A float, so the division below keeps its fraction; the length comes from the analysis's
        // own phase, as it does when the timer is set.
        float cooldown = ServiceLocator.Require<GameConfigService>().GetConfig<TerraformerLevelsConfig>()
            .GetTimerForPhase(analysis.phase, analysis.difficulty);
        _timer.Text = ServiceLocator.Require<ITimeService>().FormatTime(remaining);
        // The ring fills as the wait passes: with 600 seconds in all and 150 left, 450 / 600 gives
        // 0.75.
        _fill.Fill = (cooldown - remaining) / cooldown;
        _speedUp.ShowPrice(_controller.GetSpeedUpCost(analysis.id));
    }

    public void SpeedUp()
    {
        // Nothing is paid before the first Show; the local copy ties the payment to the analysis
        // on show at the press.
        if (_analysis is { } analysis)
            Payment.Try(_shortfallSource, () => new AnalysisRules().TrySpeedUp(analysis));
    }
}
