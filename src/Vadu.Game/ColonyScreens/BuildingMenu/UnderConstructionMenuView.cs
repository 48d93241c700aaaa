/*
 * Counts a building's construction down on a progress bar and offers to finish it for a price.
 * OpenMenu stores the building and shows the section, after which OnUpdate refreshes the time, the
 * bar and the price until Release clears the building. Both a finished countdown and a paid finish
 * raise BuildingConstructionEndedEvent on the building's own dispatcher, so its listeners handle
 * the two alike.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Clock;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The section of a building's menu that counts its construction down and sells the rest of it.</summary>
public sealed class UnderConstructionMenuView : Column
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly ProgressBar _bar = new ProgressBar(Theme.Orange, withText: true).Tall(72);
    private readonly Func<long, string> _formatTime;
    private readonly SpeedUpButton _speedUp;
    private BuildingController? _building;
    private int _constructionTime;

    public UnderConstructionMenuView()
    {
        var clock = ServiceLocator.Require<ITimeService>();
        // Held in a field so that the label gets the same delegate at each refresh instead of a
        // new one.
        _formatTime = seconds => clock.FormatTime(seconds);
        _speedUp = new SpeedUpButton(SpeedUpTimer, "CONSTRUCTION_FINISH_NOW").Tagged("construction_speed_up");
        _bar.Label.Style = Theme.Outlined;
        (Gap, Active) = (Theme.WideGap, false);
        AddRange(
            Ui.Card(Ui.Row(
                Ui.Icon("build", Theme.LargeIcon).Bobbing(8),
                Ui.Column(Ui.Heading("CONSTRUCTION_TITLE"), _bar).Grow()).Spaced(Theme.WideGap)),
            _speedUp);
    }

    public void OpenMenu(BuildingController building)
    {
        // The full length is read once per opening, as the bar's denominator; the remaining time
        // is read afresh at each refresh.
        _constructionTime = _buildings.GetBuildingConstructionTime(building.config.buildingNameId);
        (_building, Active) = (building, true);
        ShowCountdown(building);
    }

    /// <summary>Stops counting. What is shown stays, for the menu to fade out with.</summary>
    public void Release() => _building = null;

    protected override void OnUpdate()
    {
        if (_building is not { } building)
            return;

        ShowCountdown(building);
        // IsBuilt ends the wait whatever the clock says. Zero seconds left does not count as
        // ended, only less than zero. The test repeats on each update until Release, so listeners
        // may get the event more than once.
        if (building.Instance.IsBuilt || _buildings.GetBuildingRemainingTime(building.Instance.buildingId) < 0)
            building.buildingEventDispatcher.Raise<BuildingConstructionEndedEvent>();
    }

    private void ShowCountdown(BuildingController building)
    {
        var remaining = building.GetRemainingTimeToBuild();
        _bar.Label.SetNumber(remaining, _formatTime);
        // With 30 of 120 seconds left the bar stands at 1 - 30 / 120 = 0.75. Max keeps a
        // construction time of zero from dividing by zero.
        _bar.Fill = 1 - (float)remaining / Math.Max(1, _constructionTime);
        _speedUp.ShowPrice(building.GetSpeedUpPrice());
    }

    private void SpeedUpTimer()
    {
        if (_building is not { } building)
            return;

        Payment.Try(
            "missing_speedup_build",
            new ConstructionRules(building).SpeedUp,
            building.buildingEventDispatcher.Raise<BuildingConstructionEndedEvent>);
    }
}
