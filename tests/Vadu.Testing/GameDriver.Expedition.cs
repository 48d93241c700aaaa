using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Crafting.Materials;

namespace Vadu.Testing;

public partial class GameDriver
{
    public int CountOf(string materialId) => Record<TokenInventoryProgression>().GetTokenCount(materialId);

    /// <summary>Sets the count of a material outright, whatever the cap and without a discovery card.</summary>
    public void SetCount(string materialId, int count) =>
        Record<TokenInventoryProgression>().AddToken(materialId, count - CountOf(materialId));

    /// <summary>Grants a building and places it, which finishes it at once.</summary>
    public BuildingController Grant(string kindId)
    {
        Buildings.AddNewBuildingPurchased(kindId);
        var building = Buildings.CreateBuildingController(kindId);
        building.SetTileInfo(Get<GridController>().FindCentralAnchor(building.config)
            ?? throw new InvalidOperationException("The grid is full."));
        Buildings.AddNewBuilding(building);
        return building;
    }
}
