/*
 * Compares a rover with a site on three tiles and a note below them. InitializeCard rates battery
 * and durability against what the site recommends, gives each rating to its tile for the colour,
 * and picks the note from the same two ratings, so that note and red figures agree.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>
/// How a rover's battery, armour and drill measure up to a site, and, under a figure in red, what falling short of
/// the site costs the mission.
/// </summary>
public sealed class RoverMissionStatsView : Column
{
    private readonly MissionStatTile _battery = new(VehicleStat.Battery, "MISSION_BATTERY_LASTS");
    private readonly MissionStatTile _durability = new(VehicleStat.Durability, VehicleStat.Durability.Term);
    private readonly MissionStatTile _accuracy = new(VehicleStat.Accuracy, VehicleStat.Accuracy.Term);
    private readonly Label _shortfall = Ui.Note().Tinted(Theme.Bad);

    public RoverMissionStatsView()
    {
        Gap = Theme.Gap;
        AddRange(Ui.Row(_battery, _durability, _accuracy).Spaced(Theme.Gap), _shortfall);
    }

    /// <summary>What the red figures mean, if any is red.</summary>
    public Label Shortfall => _shortfall;

    public void InitializeCard(SiteOfInterestConfig site, ExplorationRoverController rover)
    {
        var battery = RecommendedStatsColorsSO.Rate(rover, site, EExplorationStat.Battery);
        var durability = RecommendedStatsColorsSO.Rate(rover, site, EExplorationStat.Durability);
        // A null rating, when the site recommends nothing, counts as no risk, and so does an exact
        // match, which rates Good.
        var risk = durability == EColorCode.Bad ? "VEHICLE_MISSION_RISK" : "VEHICLE_MISSION_NO_RISK";
        _battery.Show(rover, MissionDurations.Plain((long)MathF.Round(rover.GetMaxBatterySeconds())), battery);
        _durability.Show(rover, Texts.Get(risk), durability);
        // Passed without a rating, so its plate stays slate, and accuracy plays no part in the
        // note.
        _accuracy.Show(rover, VehicleStat.Accuracy.Write(rover.AccuracyStat));

        // A rover with battery 40 at a site that recommends 50 rates Bad; if its durability is
        // enough, the note is MISSION_SHORT_BATTERY.
        var term = ShortfallTerm(battery == EColorCode.Bad, durability == EColorCode.Bad);
        // Set on each call, so a note from an earlier site disappears when nothing falls short.
        _shortfall.Active = term is not null;
        if (term is not null)
            _shortfall.SetTerm(term);
    }

    private static string? ShortfallTerm(bool isBatteryShort, bool isArmourShort) =>
        (isBatteryShort, isArmourShort) switch
        {
            (true, true) => "MISSION_SHORT_BOTH",
            (true, false) => "MISSION_SHORT_BATTERY",
            (false, true) => "MISSION_SHORT_ARMOUR",
            _ => null,
        };
}
