using Vadu.Engine.Loading;
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Colony.Buildings;

/// <summary>The save record of every building that the player owns. Instances are never removed.</summary>
public sealed class BuildingsProgression : APlayerProgression
{
    private const int CurrentVersion = 1;

    public List<BuildingProgression> buildingInstances = [];
    public int version = CurrentVersion;

    public override string SaveName => "BuildingsProgression";

    public override void ResetData()
    {
        buildingInstances = [];
        LoadData(Assets.Get<string>(PackagedTexts.StartingColony));
        version = CurrentVersion;
    }

    public BuildingProgression? GetBuildingById(int id) =>
        buildingInstances.Find(id, static building => building.buildingId);

    public void AddBuildingInstance(BuildingProgression newModel) => buildingInstances.Add(newModel);

    /// <summary>Moves the stored instance with the same id to the given one's tile.</summary>
    public void ModifyBuildingInstance(BuildingProgression newModel) =>
        GetBuildingById(newModel.buildingId)?.tileId = newModel.tileId;

    public void ModifyBuildingInstances(IEnumerable<BuildingProgression> newBuildingInstances)
    {
        foreach (var moved in newBuildingInstances)
            ModifyBuildingInstance(moved);
    }

    /// <summary>Any building but the newest, unless that is the only one.</summary>
    public BuildingProgression GetRandomBuilding() => buildingInstances[Rng.Range(0, buildingInstances.Count - 1)];
}
