using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.DevTools.Import;

/// <summary>Turns an export into the text of a game-data file, and refuses one that the game cannot start on.</summary>
public static class GameDataImport
{
    /// <exception cref="InvalidDataException">Says what is wrong with the export.</exception>
    public static string Convert(string export)
    {
        CheckSheets(Json.ParseOrNull(export) as JsonObject ?? throw new InvalidDataException("It is no JSON object."));

        var tables = new GameConfigService();
        Json.Read<GameDataDTO>(export).Fill(tables);
        CheckBuildings(tables);
        return tables.Serialize();
    }

    // The reader forgives what is absent or of the wrong kind, which here would empty a table without a word.
    private static void CheckSheets(JsonObject export)
    {
        foreach (var name in typeof(GameDataDTO).GetFields().Select(sheet => sheet.Name))
        {
            if (export[name] is not JsonArray rows)
                throw new InvalidDataException($"The sheet {name} is missing.");
            if (rows.Any(row => row is not JsonObject || HasGap(row)))
                throw new InvalidDataException($"The sheet {name} has a broken row.");
        }
    }

    private static void CheckBuildings(GameConfigService tables)
    {
        var kinds = tables.GetConfig<BuildingsConfig>();
        var newColony = new BuildingsProgression();
        newColony.ResetData();
        foreach (var id in newColony.buildingInstances.Select(building => building.buildingNameId))
        {
            if (kinds.GetBuildingModelById(id) is null)
                throw new InvalidDataException($"The sheet buildings lacks {id}, which every colony has.");
        }

        foreach (var id in kinds.GetBuildingsByType(EBuildingType.crafting).Select(kind => kind.buildingNameId))
        {
            if (tables.GetConfig<BuildingsCraftingTypeConfig>().GetBuildingByNameId(id) is null)
                throw new InvalidDataException($"The sheet craftingBuildings lacks {id}.");
        }
    }

    private static bool HasGap(JsonNode? node) => node switch
    {
        JsonArray items => items.Any(item => item is null || HasGap(item)),
        JsonObject members => members.Any(member => HasGap(member.Value)),
        _ => false,
    };
}
