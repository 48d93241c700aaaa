using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Engine.Storage;

/// <summary>Settings assets by resource path.</summary>
/// <remarks>
/// The defaults are in <c>content/settings/PATH.json</c>. The data folder's <c>settings.json</c>, an object keyed by
/// resource path, overrides them member by member.
/// </remarks>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly ProcessLocal<JsonObject> Overrides = new(() => []);
    private static readonly ProcessLocal<Dictionary<(string, Type), object?>> Loaded = new(() => []);

    /// <summary>The same object at every call, or null when neither file has the path.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object? Load(string path, Type type)
    {
        if (!Loaded.Value.TryGetValue((path, type), out var asset))
            Loaded.Value[(path, type)] = asset = Read(path, type);
        return asset;
    }

    /// <summary>Reads the overrides, and forgets the assets that were loaded under the previous ones.</summary>
    /// <exception cref="StartupException">The file is unreadable or malformed.</exception>
    public static void Reload()
    {
        var file = Path.Combine(App.Current.Options.DataFolder, FileName);
        Overrides.Value = File.Exists(file) ? ReadOverrides(file) : [];
        Loaded.Value.Clear();
    }

    private static object? Read(string path, Type type)
    {
        var file = Path.Combine(App.Current.Options.ContentFolder, "settings", path + ".json");
        var asset = File.Exists(file) ? Json.Read(File.ReadAllText(file), type) : null;
        if (Overrides.Value[path] is not { } overrides)
            return asset;
        if (asset is null)
            return Json.Read(Json.Write(overrides), type);

        Json.Fill(Json.Write(overrides), asset);
        return asset;
    }

    private static JsonObject ReadOverrides(string file)
    {
        try
        {
            if (Json.Parse(File.ReadAllText(file)) is not JsonObject overrides)
                throw Refusal(file, "must hold one JSON object");
            foreach (var (path, members) in overrides)
            {
                if (members is not JsonObject)
                    throw Refusal(file, $"must hold an object of settings under {Json.Write(path)}");
            }

            return overrides;
        }
        catch (JsonException e)
        {
            throw Refusal(file, $"is not valid JSON (line {(e.LineNumber ?? 0) + 1})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refusal(file, "cannot be read");
        }
    }

    private static StartupException Refusal(string file, string fault) =>
        new($"{file} {fault}. Correct or remove the file and start Vadu again.");
}
