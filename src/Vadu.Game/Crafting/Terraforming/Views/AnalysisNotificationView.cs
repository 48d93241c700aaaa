/*
 * Keeps a badge in step with the analyses that can be run now. Events, the menu's opening and
 * enabling the widget force a reload, while a timer repeats the check about once a second to catch
 * cooldowns that end and materials that arrive. Survey counts over the cached list, and Check
 * decides whether that list must be fetched again before it sets the badge.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Rovers;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>A terraformer button's badge: a tick if an analysis can be run, or else how many wait.</summary>
public sealed class AnalysisNotificationView : Widget
{
    private const float CheckSeconds = 1;

    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly BadgeView _badge = new();

    // Kept between events, so that the check of each second allocates nothing.
    private List<(string Id, Ingredients Needs)> _analyses = [];
    private (int Phase, int Ready) _known;
    private float _updateTimer;

    public AnalysisNotificationView()
    {
        this.Float().Add(_badge);
        var bus = _terraformer.analysisController.analysisEventDispatcher;
        this.Listen<CompleteAnalysisEvent>(bus, _ => Reload());
        this.Listen<CollectMissionDropsEvent>(bus, _ => Reload());
        this.Listen<SpeedUpAnalysisCooldownEvent>(bus, _ => Reload());
        this.Listen<TerraformerOpenedEvent>(ServiceLocator.Require<EventDispatcher>(), _ => Reload());
    }

    protected override void OnEnable() => Reload();

    protected override void OnUpdate()
    {
        _updateTimer += Time.Delta;
        if (_updateTimer <= CheckSeconds)
            return;

        _updateTimer = 0;
        Check();
    }

    private void Reload()
    {
        // Resets to (0, 0), which no survey in phase 1 or later equals, so Check fetches the list
        // again.
        _known = default;
        Check();
    }

    private void Check()
    {
        if (!FirstRover.FitsCashCap)
            return;

        var phase = _terraformer.analysisController.CurrentPhase;
        // The old list is surveyed first: if 2 were ready and a cooldown's end makes it 3, or the
        // phase has moved, the list is rebuilt and surveyed again below.
        if (_known != (phase, Survey().Ready))
            _analyses = _terraformer.GetActiveAnalysis().ConvertAll(row => (row.id, Ingredients.Of(row)));

        var (ready, canRun) = Survey();
        _known = (phase, ready);
        _badge.ChangeBadgeType(canRun ? BadgeView.EBadgeType.GREEN_TICK : BadgeView.EBadgeType.RED);
        // With 3 ready and none affordable the badge is a red 3; with one affordable it is a tick,
        // given 0.
        _badge.ToggleBadge(ready > 0, canRun ? 0 : ready);
    }

    private (int Ready, bool CanRun) Survey()
    {
        var (ready, canRun) = (0, false);
        foreach (var (id, needs) in _analyses)
        {
            if (_terraformer.CheckIfAnalysisIsAvailable(id))
                (ready, canRun) = (ready + 1, canRun || needs.AreOwned);
        }

        return (ready, canRun);
    }
}
