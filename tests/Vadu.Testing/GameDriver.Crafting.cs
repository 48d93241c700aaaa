using Vadu.Game.Crafting.Queue;

namespace Vadu.Testing;

public partial class GameDriver
{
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
