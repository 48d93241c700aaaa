/*
 * Reports tutorial steps, level-ups, buildings, analyses and missions. MapProgress, run by the
 * constructor, subscribes one handler for each kind of event. They copy fields straight into a
 * Send call, except that unlocked analyses go through ReportUnlockedAnalyses, since one such event
 * may yield several analytics events or none.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.Tutorials;

namespace Vadu.Game.Analytics;

// How far the player has come: tutorials, buildings, analyses and missions.
public sealed partial class AnalyticsService
{
    private void MapProgress()
    {
        On<SkipIntroEvent>(e => Send("cinematic_skipped", ("seconds", e.introSecondsViewed)));
        On<TutorialStepCompletedEvent>(e => Send("ftue_step_complete",
            ("ftue_type", e.tutorialId), ("ftue_step_id", e.tutorialStep)));
        On<TierUpEvent>(e => Send("level_up",
            ("track", e.Track), ("upgrade_level", e.LevelReached), ("current_level", e.CurrentLevel),
            ("level_id", e.LevelId)));

        On<BuildingUnlockedEvent>(e => Send("asset_unlock",
            ("asset_type", "building"), ("asset_name", e.buildingName), ("source", ""), ("funnel_id", "")));
        // StartBuilding works out isFirst with the new building left out of the count, so it is
        // true when no other of its kind is owned.
        On<BuyBuildingEvent>(e => Send("asset_acquired",
            ("asset_type", "building"), ("asset_name", e.buildingId), ("source", "purchase"), ("funnel_id", ""),
            ("is_first_unlock", e.isFirst)));
        On<BuildingUpgradedEvent>(e => Send("upgrade",
            ("upgrade_type", "building"), ("upgrade_subtype", e.upgradeId), ("upgrade_name", e.buildingNameId),
            ("upgrade_level", e.upgradeLevel)));

        On<AnalysisUnlockedEvent>(ReportUnlockedAnalyses);
        On<AnalysisCompletedEvent>(e => Send("analysis_completed",
            ("level_name", e.analysisId), ("current_level", e.phase), ("colony_level", e.colonyLevel),
            ("reactivity_time", e.sessionTimeFromUnlock),
            ("analysis_ender", e.isSpeedUp ? "speedup" : "materials_found")));

        On<MissionStartedEvent>(e => Send("mission_start",
            ("mission_uid", e.missionUid), ("mission_type", e.missionType), ("mission_destination", e.destinationId),
            ("mission_duration", e.missionDuration), ("vehicle_id", e.vehicleId), ("paremeter_met", e.parametersMet),
            ("mission_counter", e.missionsCount), ("reactivity_time", e.secondsSinceReadyToSend)));
        // mission_uid ties an end to its start. Duration, counter and parameters are sent with the
        // start alone, so they have to be looked up there.
        On<MissionEndedEvent>(e => Send("mission_end",
            ("mission_uid", e.missionUid), ("mission_type", e.missionType), ("mission_destination", e.destinationId),
            ("vehicle_id", e.vehicleId), ("mission_ender", e.endReason)));
    }

    private void ReportUnlockedAnalyses(AnalysisUnlockedEvent e)
    {
        // An analysis that costs nothing is skipped, so an event with nothing but free analyses
        // sends nothing.
        foreach (var analysis in e.analysis.Where(analysis => analysis.cost.Count > 0))
        {
            // The costs become one string of ids and amounts: 5 of iron and 2 of ice give
            // iron_5;ice_2.
            Send("analysis_unlocked",
                ("level_name", analysis.id), ("current_level", analysis.tier), ("colony_level", e.colonyLevel),
                ("resources", string.Join(';', analysis.cost.Select(cost => $"{cost.id}_{cost.amount}"))));
        }
    }
}
