/*
 * Runs the page of analyses from a completed analysis to its result. Initialize notes the current
 * phase and deals the cards; a completion then celebrates its card and sends stars to the planet.
 * When the flight is done, the phase is compared with the noted one, and the page raises either
 * the event for the terraforming sequence or the one that refreshes the cards. The owner forwards
 * the events and calls Rest when the page is hidden.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The planet and its stars beside the four analyses. A phase's last star fires the terraformer.</summary>
[ExposeClass]
public sealed class TerraformerAnalysisMenuView : Row
{
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly PlanetProgress _planet = new();
    private readonly StarFlight _stars;
    private readonly AnalysisSlotView[] _cards;
    private readonly Column _analyses;
    private readonly TerraformerFinale _finale = new();
    private int _lastPhase;

    public TerraformerAnalysisMenuView(StarFlight stars, Action close)
    {
        (_stars, Gap, Stretches) = (stars, Theme.WideGap, true);
        _cards = [.. Enumerable.Range(0, AnalysisController.SlotCount).Select(at => new AnalysisSlotView(at, close))];
        _analyses = Ui.Column(Pair(0), Pair(2)).Spaced(Gap);
        AddRange(_planet.Grow(), Ui.Stack(_analyses, _finale).Grow(2.1f));

        // Pair(0) holds cards 0 and 1, and Pair(2) holds cards 2 and 3, so the layout needs at
        // least four slots.
        Row Pair(int first) => new Row(_cards[first].Grow(), _cards[first + 1].Grow()) { Gap = Gap, Stretches = true }
            .Grow();
    }

    private AnalysisController Controller => _terraformer.analysisController;

    public void Initialize()
    {
        Rest();
        // Must be taken before a completion arrives: the controller has moved on by the time its
        // event comes, and this older number is what reveals a new phase.
        _lastPhase = Controller.CurrentPhase;
        _planet.ShowPresent();
        foreach (var card in _cards)
            card.Deal();
        // The finale and the analyses share one stack, so exactly one of them is made active. A
        // single unspent card is enough to keep the analyses.
        _finale.Active = Array.TrueForAll(_cards, static card => card.IsSpent);
        _analyses.Active = !_finale.Active;
    }

    /// <summary>Stops all that runs, for the time that the page is hidden.</summary>
    public void Rest()
    {
        _stars.Stop();
        foreach (var card in _cards)
            card.StopAllRoutines();
    }

    public void RefreshCards()
    {
        foreach (var card in _cards)
            card.Refresh();
    }

    /// <summary>The controller has already applied the completion.</summary>
    public void OnCompleteAnalysisEvent(CompleteAnalysisEvent e)
    {
        ServiceLocator.Require<AudioService>().PlaySfx("TerraformerAnalysisComplete");
        // Difficulties count from 1 and cards from 0, so difficulty 3 celebrates _cards[2].
        _cards[e.analysis.difficulty - 1].Celebrate();
        FlyStars(e.analysis.stars, e.analysisButtonPosition.AsVector2());
    }

    [ExposeMethod(GroupName = "Terraformer", AutoCloseEditor = true)]
    public void FlyingStarsDebug() => FlyStars(10, _cards[0].ScreenPosition + new Vector2(200, 0));

    private void FlyStars(int count, Vector2 from)
    {
        // Told before the flight starts, since each landing star calls CountStar.
        _planet.ExpectStars(count);
        _stars.Play(count, from, _planet.StarTarget, onEach: _planet.CountStar, onDone: CheckForNewPhase);
    }

    private void CheckForNewPhase()
    {
        // If the page opened in phase 3, a completion that stays in 3 refreshes the cards, while
        // one that reaches 4 starts the sequence instead. Waiting for the flight lets the stars
        // land first.
        if (Controller.CurrentPhase != _lastPhase)
            ServiceLocator.Require<EventDispatcher>().Raise<TerraformingSequenceActivatedEvent>();
        else
            Controller.analysisEventDispatcher.Raise<UpdateAnalysisData>();
    }
}
