/*
 * Joins a ready face and a cooldown face for one fixed analysis and shows one of them at a time.
 * Each update reads the remaining cooldown from the controller and switches the faces when the
 * seconds change. The controller's completion event for this analysis folds the card away, after
 * which updates change nothing.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>A card for one analysis alone: covered while it cools down, and folded away once it is done.</summary>
public sealed class AnalysisContainterView : Widget
{
    private readonly AnalysisController _controller = ServiceLocator.Require<TerraformerService>().analysisController;
    private readonly Box _completedMargin = new Box(Color.White, Theme.CardRadius).Hidden();
    private readonly AnalysisInfo _analysis;
    private readonly AnalysisReadyView _body;
    private readonly AnalysisCooldownView _blocker;
    private long _shownSeconds;

    public AnalysisContainterView(AnalysisInfo analysis)
    {
        _analysis = analysis;
        // Difficulties count from 1 and card indexes from 0; a null close also keeps the search
        // button hidden.
        _body = new AnalysisReadyView(analysis.difficulty - 1, close: null);
        _blocker = new AnalysisCooldownView(analysis.difficulty - 1, "missing_cooldown_analysis").Hidden();
        AddRange(_body, _blocker, _completedMargin);
        _body.Show(analysis);
        this.Listen<CompleteAnalysisEvent>(_controller.analysisEventDispatcher, e =>
        {
            if (e.analysis == analysis)
                FoldAway();
        });
    }

    public void CompleteAnalysis() => _body.CompleteAnalysis();

    public void ShowBuyMaterialPanel() => _body.ShowBuyMaterialPanel();

    public void OnSpeedUpCooldownPressed() => _blocker.SpeedUp();

    protected override void OnEnable()
    {
        (Opacity, Position) = (0, new Vector3(0, 190, 0));
        this.FadeTo(1, 0.3f).WithDelay(0.1f);
        this.MoveTo(Vector3.Zero, 0.4f, Ease.OutBack).WithDelay(0.1f);
    }

    protected override void OnUpdate()
    {
        // Anything below zero counts as 0, so the ready face is faded in once, when the value
        // reaches 0.
        var seconds = Math.Max(0, _controller.GetRemainingCooldownSeconds(_analysis.id));
        if (seconds == _shownSeconds || _completedMargin.Active)
            return;

        (_shownSeconds, _blocker.Active, _body.Active) = (seconds, seconds > 0, seconds == 0);
        if (seconds > 0)
            _blocker.Show(_analysis);
        else
            _body.FadeInUntouchable();
    }

    private void FoldAway()
    {
        (_completedMargin.Active, Interactable) = (true, false);
        // The white cover fades from 0.15 to 0.65 seconds, then the card fades and flattens until
        // 0.95 and is switched off.
        _completedMargin.FadeTo(0, 0.5f).WithDelay(0.15f);
        this.FadeTo(0, 0.3f).WithDelay(0.65f);
        this.Animate(1, 0, 0.3f, height => Scale = new Vector3(1, height, 1)).WithDelay(0.65f)
            .Then(() => Active = false);
    }
}
