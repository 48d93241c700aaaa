namespace Vadu.Game.Crafting.Queue;

/// <summary>One building's queue of crafts, in slot order, and the extra slots bought for it.</summary>
public sealed class CraftingBuildingProgression
{
    public int buildingUniqueId;
    public int numUnlockedSlots;
    public List<CraftProgression> activeCrafts = [];

    public void AddNewCraft(CraftProgression craft) => activeCrafts.Add(craft);

    public void RemoveCraft(CraftProgression craft) => activeCrafts.Remove(craft);

    public void SpeedUpCraft(CraftProgression craft)
    {
        if (activeCrafts.Contains(craft))
            craft.UpdateCraftingState(CraftProgression.ECraftingState.Ready);
    }

    public void UnlockCraftingSlot() => numUnlockedSlots++;
}
