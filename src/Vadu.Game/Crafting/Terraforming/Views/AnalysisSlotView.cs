/*
 * Runs one of the terraformer's slots through four faces: locked, cooling down, ready and
 * completed. Refresh reads the service and picks among the first three; while the slot cools down,
 * a routine redraws it every second and calls Refresh at the end. Celebrate puts up the completed
 * face, which blocks Refresh until Deal clears it a second later and brings in the next analysis.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>One slot of the terraformer: locked, cooling down, or ready with its analysis.</summary>
public sealed class AnalysisSlotView : Widget
{
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly AnalysisConfig _analyses = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>();
    private readonly int _cardIndex;
    private readonly Image _lockedIcon = Ui.Icon(size: 176);
    private readonly Label _lockedText = Ui.Heading().Tinted(Theme.Muted).Centered();
    private readonly Box _locked;
    private readonly AnalysisCooldownView _cooldown;
    private readonly AnalysisReadyView _ready;
    private readonly Box _completed;
    private readonly Widget _face;

    public AnalysisSlotView(int cardIndex, Action close)
    {
        _cardIndex = cardIndex;
        _locked = new Box(Theme.Well, Theme.CardRadius, Ui.Column(_lockedIcon, _lockedText).Centered()).Pad(Theme.Pad);
        _cooldown = new AnalysisCooldownView(cardIndex, "missing_unlock_analysis");
        _ready = new AnalysisReadyView(cardIndex, close);
        _completed = new Box(Theme.Green, Theme.CardRadius, Ui.Column(
            Ui.Icon("check", Theme.HugeIcon), Ui.Text(Theme.OnButton, "ANALYSIS_COMPLETE").Centered()).Centered());

        // It floats, so that all cards are of one size whatever they show.
        _face = Add(Ui.Stack(_locked, _cooldown, _ready, _completed).Float());
    }

    /// <summary>Null while the slot is locked.</summary>
    public AnalysisInfo? Analysis { get; private set; }

    /// <summary>Whether the planet is finished, and the slot will never hold an analysis again.</summary>
    public bool IsSpent => Analysis is null && _terraformer.analysisController.CurrentPhase > _analyses.LastPhase;

    /// <summary>Shows what the slot now holds, rising into place.</summary>
    public void Deal()
    {
        // Must come before Refresh, which returns at once while the completed face is up.
        _completed.Active = false;
        Refresh();

        // Cards rise one after another: indexes 0, 1 and 2 wait 0.1, 0.2 and 0.3 seconds.
        var delay = 0.1f + 0.1f * _cardIndex;
        this.KillTweens();
        (Opacity, Position) = (0, new Vector3(0, -250, 0));
        this.FadeTo(1, 0.75f, Ease.OutCubic).WithDelay(delay);
        this.MoveTo(Vector3.Zero, 0.4f, Ease.OutBack).WithDelay(delay);
    }

    public void Refresh()
    {
        if (_completed.Active)
            return;

        // Ends an earlier countdown, so that repeated calls leave at most one running.
        StopAllRoutines();
        // Read before the faces are switched below; an opacity of 0 means that the card has not
        // yet risen into view, so no fade is wanted.
        var wasCoolingDown = _cooldown.IsVisible && Opacity > 0;
        // Finding none of this difficulty leaves null, which means locked.
        Analysis = _terraformer.GetActiveAnalysis().Find(analysis => analysis.difficulty == _cardIndex + 1);
        _locked.Active = Analysis is null;
        _ready.Active = Analysis is not null && _terraformer.CheckIfAnalysisIsAvailable(Analysis.id);
        _cooldown.Active = !_locked.Active && !_ready.Active;

        if (Analysis is null)
            ShowLocked();
        else if (_cooldown.Active)
            StartRoutine(CoolDown(Analysis));
        else
            _ready.Show(Analysis);

        if (wasCoolingDown && _ready.Active)
            _face.FadeInUntouchable();
    }

    /// <summary>Stamps the card as done, and deals the slot's next analysis a moment later.</summary>
    public void Celebrate()
    {
        StopAllRoutines();
        (_ready.Active, _completed.Active) = (false, true);
        _completed.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(0.85f));
        Add(new Sparks(Sparks.Golden, 36, 460));
        After(Wait.Seconds(1), Deal);
    }

    private void ShowLocked()
    {
        // Multiplied before the integer division: phase 3 of 20 gives 300 / 20 = 15, where 3 / 20
        // first would give 0.
        var percent = _analyses.GetDifficultyPhase(_cardIndex + 1) * 100 / _analyses.LastPhase;
        _lockedIcon.Show(IsSpent ? "crown" : "lock");
        _lockedText.SetTerm(IsSpent ? "ANALYSIS_NONE_LEFT" : "ANALYSIS_LOCKED", ("NUM", percent));
    }

    private IEnumerator<Wait> CoolDown(AnalysisInfo analysis)
    {
        while (!_terraformer.CheckIfAnalysisIsAvailable(analysis.id))
        {
            _cooldown.Show(analysis);
            yield return Wait.Seconds(1);
        }

        // Refresh stops this very routine, so it has to be the last step.
        Refresh();
    }
}
