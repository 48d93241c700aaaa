/*
 * Joins a building's saved tracks with the levels its kind defines. GetUpgradeStatus turns the two
 * into a timer that reads the clock by itself, with the duration adjusted by the directors.
 * AdaptUpgradesToData edits the saved tracks in place to match the kind.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Colony.Upgrades;

/// <summary>Keeps each building's tracks in line with its kind, and tells the state of a track.</summary>
public sealed class UpgradesManager(
    ITimeService clock, GameConfigService config, GameProgressionService progression, DirectorsController directors)
    : IDisposable
{
    private readonly BuildingsConfig _kinds = config.GetConfig<BuildingsConfig>();
    private readonly RecipesConfig _recipes = config.GetConfig<RecipesConfig>();
    private readonly BuildingsProgression _buildings = progression.GetProgression<BuildingsProgression>();
    private readonly TerraformingProgression _terraforming = progression.GetProgression<TerraformingProgression>();

    public UpgradeStatus GetUpgradeStatus(int buildingUniqueId, string upgradeId)
    {
        var building = _buildings.GetBuildingById(buildingUniqueId);
        var kind = _kinds.GetBuildingModelById(building?.buildingNameId ?? "");
        // An unknown building, kind or track, or a track without levels, gets a timer that started
        // at 0 and so reads as not started. Past this point there is at least one level.
        if (kind?.GetUpgradeById(upgradeId) is not { upgradelevels: [_, ..] levels })
            return new UpgradeStatus(upgradeId, 0, 0, 0, clock);

        var track = building?.GetUpgradeById(upgradeId);
        var last = levels.Count - 1;
        // The number of applied levels is also the index of the level under way or next. With two
        // bought and the second still running, one is applied and levels[1] is the second. A
        // completed track falls back to its last row.
        var level = levels[Math.Min(track?.AppliedLevels ?? 0, last)];
        // The level handed on is the number bought, held to the last index: on a track of three
        // levels, three bought gives 2.
        return new UpgradeStatus(
            upgradeId,
            track?.startTs ?? 0,
            directors.GetImprovementByRole(EDirectorRole.ARCHITECT, level.secondsDuration),
            Math.Clamp(track?.upgradeLevel ?? 0, 0, last),
            clock);
    }

    /// <summary>A crafting building's track is locked until the terraforming phase unlocks its recipe.</summary>
    public bool IsUpgradeLocked(BuildingConfig kind, string upgradeId) =>
        kind.buildingType == EBuildingType.crafting
        && _recipes.GetById(upgradeId)?.IsUnlockedAt(_terraforming.phase) == false;

    /// <summary>Drops the tracks that the kind has lost and adds those it has gained.</summary>
    public void AdaptUpgradesToData(BuildingProgression building, BuildingConfig kind)
    {
        // Removing a track also discards the levels bought on it.
        building.upgradesInfo.RemoveAll(track => kind.GetUpgradeById(track.upgradeId) is null);
        foreach (var track in kind.buildingUpgrades)
        {
            // Tracks already present keep their levels and timer, and a new one begins with none
            // bought.
            if (building.GetUpgradeById(track.upgradeNameId) is null)
                building.upgradesInfo.Add(new UpgradeProgression { upgradeId = track.upgradeNameId });
        }
    }

    public void Dispose()
    {
    }
}
