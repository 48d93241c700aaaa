/*
 * Shows one rover's running mission in a popup that reads the rover anew each frame.
 * InitializePanelInfo finds the rover by the config's id, hands it to Follow and resets what
 * belongs to a single showing. The base's OnUpdate then calls ShowMission while the rover is on
 * its mission, which sets the clock, the bars and the log. The log only moves forward through the
 * drops, with _entriesRead as its place in the list.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Underway;

/// <summary>A rover's live log: its time, its battery and armour, and what it has found so far.</summary>
public sealed class ExplorationRoverStateMenuView
    : AInMissionPopupView<ExplorationRoverStateMenuView.Config, ExplorationRoverController>
{
    private readonly Label _timeOnMission = Ui.Heading();
    private readonly Label _totalTime = Ui.Caption();
    private readonly Label _chance = Ui.Caption();
    private readonly ConditionBar _battery = ConditionBar.Battery(withText: true);
    private readonly ConditionBar _durability = ConditionBar.Durability(withText: true);
    private readonly DropTiles _log = new(tileSize: 136);
    private readonly Label _noMaterials = Ui.Note("MISSION_NOTHING_YET").Centered();
    /// <summary>
    /// Made in InitializePanelInfo and kept, because a lambda that captures the rover allocates and
    /// ShowMission must not.
    /// </summary>
    private Func<long, string>? _outOfDurability;
    /// <summary>
    /// Index of the first entry not yet handled. Damage counts too, so it can exceed the number of
    /// finds shown.
    /// </summary>
    private int _entriesRead;

    public ExplorationRoverStateMenuView()
        : base("rover", portraitHeight: 300)
    {
        Clock.AddRange(_timeOnMission, _totalTime);
        Details.Add(Ui.Row(_battery.Grow(), _durability.Grow()).Spaced(Theme.WideGap).Inset(top: 8));
        Below.Add(Ui.Well(
            Ui.Row(Ui.Heading("MISSION_FOUND_SO_FAR").Grow(), _chance),
            Ui.Stack(_log, _noMaterials).AtLeast(height: 168)));
        // The base creates both of these hidden.
        Details.Active = Below.Active = true;
    }

    protected override Action? OnClose => config.onClose;

    protected override void InitializePanelInfo()
    {
        var rover = Exploration.GetVehicleControllerById(config.roverUniqueId);
        Follow(rover);
        // Follow has taken the null by now, so the next update of the shown popup finds no vehicle
        // and hides it.
        if (rover is null)
            return;

        _totalTime.Text = $"/ {MissionDurations.Stopwatch(rover.TotalSeconds)}";
        _chance.SetTerm("MISSION_CHANCE_OF", ("CHANCE", rover.CalculateSuccessPercentage()));
        (_outOfDurability, _durability.Label.Text) = (left => $"{left}/{rover.DurabilityStat}", "");
        (_entriesRead, _noMaterials.Active) = (0, true);
        // The tiles must go when _entriesRead returns to 0, or the drops would be added to them a
        // second time.
        _log.Show([]);
    }

    protected override float ShowMission(ExplorationRoverController rover)
    {
        var (total, second) = (rover.TotalSeconds, rover.MissionSecond);
        // With 600 seconds in all and 150 remaining, 450 have passed: the clock reads 07:30 and
        // the method returns 0.75.
        var waited = total - rover.GetMissionRemainingSeconds();
        var durability = rover.GetDurabilityAtMissionSecond(second);
        _timeOnMission.SetNumber((long)waited, MissionDurations.Stopwatch);
        _battery.Fill = rover.GetBatteryStatAtMissionSecond(second) / rover.BatteryStat;
        // Rounded up, so a battery at 0.4 percent still counts as 1.
        _battery.Label.SetNumber((long)MathF.Ceiling(_battery.Fill * 100), Numbers.Percent);
        _durability.Fill = durability / rover.DurabilityStat;
        _durability.Label.SetNumber((long)durability, _outOfDurability);
        UpdateMissionLog(rover.RoverProgression.drops, second);
        return waited / Math.Max(1, total);
    }

    private void UpdateMissionLog(List<ExplorationDrop> entries, float second)
    {
        // Stops at the first entry that is still to come, so the entries must be in order of time:
        // a later one would hold back those behind it.
        for (; _entriesRead < entries.Count && entries[_entriesRead].time <= second; _entriesRead++)
        {
            // Damage moves the index on, but adds no tile and leaves the note in place.
            if (entries[_entriesRead].IsDamage)
                continue;

            _noMaterials.Active = false;
            _log.AddDrop(entries[_entriesRead], isLoot: false);
        }
    }

    public sealed class Config(int roverUniqueId, RoverProgression.EMissionState roverState, Action? onClose = null)
        : ViewConfig<ExplorationRoverStateMenuView>
    {
        public int roverUniqueId { get; } = roverUniqueId;

        public RoverProgression.EMissionState roverState { get; } = roverState;

        public Action? onClose { get; } = onClose;
    }
}
