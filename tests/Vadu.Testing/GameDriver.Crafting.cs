using Vadu.Game.Crafting.Queue;

namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>The queue of the first crafting building of a kind, brought up to date.</summary>
    public CraftingQueueRules QueueOf(string kind)
    {
        var queue = new CraftingQueueRules(Buildings.GetInstantiatedBuildingsByID(kind)[0]);
        queue.Refresh();
        return queue;
    }

    /// <summary>The queue of a crafting building, as it was when the building was new.</summary>
    public CraftingQueueRules EmptyQueueOf(string kind)
    {
        var building = ViewOf(kind).controller.Instance;
        var record = Record<CraftingProgression>().GetOrAddCraftingBuilding(building.buildingId);
        record.activeCrafts.Clear();
        record.numUnlockedSlots = 0;
        var queue = new CraftingQueueRules(building);
        queue.Refresh();
        return queue;
    }
}
