using Vadu.Engine.Serialization;

namespace Vadu.Game.Crafting.Queue;

/// <summary>One craft in a building's queue.</summary>
public sealed class CraftProgression
{
    public string recipeId = "";
    public int buildingUniqueId;

    /// <summary>When the craft was queued, and later when it began.</summary>
    public long startTimestamp;

    [Stored] private int _craftingState = (int)ECraftingState.Queued;

    /// <summary>Where a craft stands. The numbers are stored.</summary>
    public enum ECraftingState
    {
        Ready = 0,
        InProgress = 1,
        Queued = 2,
    }

    public ECraftingState craftingState
    {
        get => (ECraftingState)_craftingState;
        set => _craftingState = (int)value;
    }

    public void UpdateCraftingState(ECraftingState state) => craftingState = state;

    public void UpdateCraftingTimeStamp(long timestamp) => startTimestamp = timestamp;
}
