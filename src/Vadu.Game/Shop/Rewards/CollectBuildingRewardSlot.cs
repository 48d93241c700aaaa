using Vadu.Engine.UI;

namespace Vadu.Game.Shop.Rewards;

/// <summary>The picture of a building that was just unlocked.</summary>
public sealed class CollectBuildingRewardSlot : Image
{
    public void SetImage(string buildingNameId) => Show(buildingNameId);
}
