using Vadu.Engine.Serialization;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;

namespace Vadu.Testing;

/// <summary>Game data and a starting colony made in code. Begin with <see cref="SmallGame"/> and add to it.</summary>
public sealed class GameFixture
{
    private readonly GameConfigService _tables = new();
    private readonly BuildingsProgression _colony = new();

    public T Table<T>()
        where T : AConfig => _tables.GetConfig<T>();

    public GameFixture With<T>(Action<T> edit)
        where T : AConfig
    {
        edit(Table<T>());
        return this;
    }

    public BuildingConfig Kind(string id) =>
        Table<BuildingsConfig>().GetBuildingModelById(id) ?? throw new KeyNotFoundException(id);

    /// <summary>Adds a 1 by 1 kind that costs 100, 200, 300, takes 60, 120, 180 seconds and is open at once.</summary>
    public BuildingConfig AddKind(string id, EBuildingType type, params IEnumerable<BuildingUpgrades> tracks)
    {
        var kind = new BuildingConfig
        {
            buildingNameId = id,
            buildingType = type,
            gridWidth = 1,
            gridHeight = 1,
            price = [100, 200, 300],
            buildingTime = [60, 120, 180],
            tierToDuplicate = [0, 0, 0],
            buildingUpgrades = [.. tracks],
        };
        Table<BuildingsConfig>().buildings.Add(kind);
        return kind;
    }

    /// <summary>Puts a finished building into the starting colony.</summary>
    public BuildingProgression Place(string kindId, int tileId)
    {
        var building = new BuildingProgression
        {
            buildingId = _colony.buildingInstances.Count,
            buildingNameId = kindId,
            tileId = tileId,
        };
        _colony.AddBuildingInstance(building);
        return building;
    }

    /// <summary>A track whose three levels cost 50, 100, 150, take 100 seconds and each add the amount.</summary>
    public static BuildingUpgrades Track(string id, EStatUpgradeType stat, float amount) => new()
    {
        upgradeNameId = id,
        upgradelevels =
        [
            .. Enumerable.Range(1, 3).Select(level => new UpgradeLevel
            {
                cost = 50 * level,
                secondsDuration = 100,
                statsUpgrades = [new StatUpgrade { statToImprove = stat.ToString(), amount = amount }],
            }),
        ],
    };

    public string WriteGameData() => _tables.Serialize();

    public string WriteColony() => Json.Write(_colony);
}
