using Vadu.Game.Core;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Materials;

namespace Vadu.Game.Exploration.Rovers;

/// <summary>Every rover that the player owns.</summary>
public sealed class RoversProgression(MaterialsConfig materials) : APlayerProgression
{
    public List<RoverProgression> vehicles = [];

    public override string SaveName => "VehiclesProgression";

    public RoverProgression? GetById(int id) => vehicles.Find(id, rover => rover.id);

    public RoverProgression? GetByBuildingId(int buildingUniqueId) =>
        vehicles.Find(buildingUniqueId, rover => rover.buildingId);

    public void AddVehicleInstance(RoverProgression rover)
    {
        vehicles.Add(rover);
        Save();
    }

    public override void ResetData()
    {
        vehicles.Clear();
        Save();
    }

    /// <summary>Renames loot that was saved under older material ids.</summary>
    public override void Migrate(string data)
    {
        foreach (var drop in vehicles.SelectMany(rover => rover.drops))
        {
            if (drop.IsDamage || materials.GetMaterialConfigById(drop.itemId) is not null)
                continue;

            // Every id contains the empty string, so an empty name would match the first material.
            var name = drop.itemId.Split('_')[^1];
            if (name.Length > 0 && materials.TryGetEntireIDBySegmentedID(name) is { Length: > 0 } currentId)
                drop.itemId = currentId;
        }

        Save();
    }
}
