using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Tutorials;

/// <summary>Reads the lists of the tutorial configuration.</summary>
public static class StepRecords
{
    /// <summary>The records of one list, up to the first element that is none; empty without the list.</summary>
    public static List<T> Read<T>(JsonObject configData, string listName) => (configData[listName] as JsonArray ?? [])
        .TakeWhile(element => element is JsonObject)
        .OfType<JsonObject>()
        .Select(Json.Read<T>)
        .ToList();
}
