/*
 * Holds the saved queue of each crafting building and is the place where they are changed. The
 * craft and slot methods pass a small action to Change, which finds the queue by building id,
 * applies the action and saves. Nothing here raises events or moves crafts along in time; callers
 * do that afterwards.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Crafting.Queue;

/// <summary>The queues of all crafting buildings.</summary>
public sealed class CraftingProgression : APlayerProgression
{
    public List<CraftingBuildingProgression> craftingBuildings = [];

    public override string SaveName => "CraftingProgression";

    public CraftingBuildingProgression? GetCraftingBuildingProgressionById(int buildingUniqueId) =>
        craftingBuildings.Find(buildingUniqueId, queue => queue.buildingUniqueId);

    /// <summary>
    /// Does not look for an existing queue, so calling it twice for one id adds two entries;
    /// GetOrAddCraftingBuilding checks first.
    /// </summary>
    public CraftingBuildingProgression AddCraftingBuilding(int buildingUniqueId)
    {
        var queue = new CraftingBuildingProgression { buildingUniqueId = buildingUniqueId };
        craftingBuildings.Add(queue);
        Save();
        return queue;
    }

    /// <summary>A building is left without a queue when this record had to be reset and the colony's had not.</summary>
    public CraftingBuildingProgression GetOrAddCraftingBuilding(int buildingUniqueId) =>
        GetCraftingBuildingProgressionById(buildingUniqueId) ?? AddCraftingBuilding(buildingUniqueId);

    /// <summary>
    /// No state is passed, as a new CraftProgression starts out as Queued.
    /// </summary>
    public void AddNewCraft(string recipeId, int buildingUniqueId, long startTimestamp) =>
        Change(buildingUniqueId, queue => queue.AddNewCraft(new CraftProgression
        {
            recipeId = recipeId,
            buildingUniqueId = buildingUniqueId,
            startTimestamp = startTimestamp,
        }));

    public void RemoveCraft(int buildingUniqueId, CraftProgression craft) =>
        Change(buildingUniqueId, queue => queue.RemoveCraft(craft));

    public void SpeedUpCraft(int buildingUniqueId, CraftProgression craft) =>
        Change(buildingUniqueId, queue => queue.SpeedUpCraft(craft));

    public void UnlockCraftingSlot(int buildingUniqueId) =>
        Change(buildingUniqueId, queue => queue.UnlockCraftingSlot());

    /// <summary>
    /// Unlike the other changes, this one does not save.
    /// </summary>
    public override void ResetData() => craftingBuildings.Clear();

    private void Change(int buildingUniqueId, Action<CraftingBuildingProgression> change)
    {
        // An unknown building is ignored and nothing is saved, so callers that take payment must
        // check for the queue beforehand.
        if (GetCraftingBuildingProgressionById(buildingUniqueId) is not { } queue)
            return;

        change(queue);
        Save();
    }
}
