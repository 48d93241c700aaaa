using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Localisation;
using Vadu.Engine.Serialization;

namespace Vadu.Engine.Storage;

/// <summary>Settings assets by resource path.</summary>
/// <remarks>
/// The defaults are in <c>content/settings/PATH.json</c>. The data folder's <c>settings.json</c>, an object keyed by
/// resource path, overrides them member by member. A member must be of the kind that its default is of.
/// </remarks>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The most that the overrides may hold; a handful of addresses takes a few hundred.</summary>
    public const int MaxFileBytes = 1 << 20;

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
        if (Directory.Exists(file))
            throw Refusal(new("REFUSAL_SETTINGS_FOLDER", "{FILE} is a folder, not a file.", ("FILE", file)));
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
            if (Json.Parse(ReadText(file)) is not JsonObject overrides)
                throw Refusal(new("REFUSAL_SETTINGS_NOT_OBJECT", "{FILE} must hold one JSON object.", ("FILE", file)));
            foreach (var (path, members) in overrides)
            {
                if (members is not JsonObject settings)
                {
                    throw Refusal(new(
                        "REFUSAL_SETTINGS_NOT_SETTINGS",
                        "{FILE} must hold an object of settings under {PATH}.",
                        ("FILE", file),
                        ("PATH", Json.Write(path))));
                }

                if (Defaults(path) is { } defaults)
                    CheckKinds(file, path, settings, defaults);
            }

            return overrides;
        }
        catch (JsonException e)
        {
            throw Refusal(new(
                "REFUSAL_SETTINGS_NOT_JSON",
                "{FILE} is not valid JSON (line {LINE}).",
                ("FILE", file),
                ("LINE", (e.LineNumber ?? 0) + 1)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refusal(new("REFUSAL_SETTINGS_UNREADABLE", "{FILE} cannot be read.", ("FILE", file)));
        }
    }

    /// <summary>The text of a plain file of sensible size.</summary>
    /// <remarks>
    /// What a link leads to is measured: a device or a pipe has no length, and reading it would never end or never
    /// begin. The reading stops at the limit, should the file grow meanwhile.
    /// </remarks>
    private static string ReadText(string file)
    {
        var target = File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file;
        var length = new FileInfo(target).Length;
        if (length == 0)
            throw Refusal(new("REFUSAL_SETTINGS_NOT_PLAIN", "{FILE} is empty, or not a plain file.", ("FILE", file)));
        if (length > MaxFileBytes)
            throw TooLarge(file);

        using var stream = File.OpenRead(target);
        var bytes = new byte[MaxFileBytes + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MaxFileBytes)
            throw TooLarge(file);
        return Encoding.UTF8.GetString(bytes, 0, read);
    }

    private static JsonObject? Defaults(string path)
    {
        var file = Path.Combine(App.Current.Options.ContentFolder, "settings", path + ".json");
        return File.Exists(file) ? Json.Parse(File.ReadAllText(file)) as JsonObject : null;
    }

    /// <summary>Refuses a member that a default of another kind would take without a word, as best it could.</summary>
    /// <remarks>
    /// A text may stand for a default object or list: it can carry one as its JSON. The items of a list are of the
    /// kind of the default list's first item.
    /// </remarks>
    private static void CheckKinds(string file, string path, JsonObject overrides, JsonObject defaults)
    {
        foreach (var (name, value) in overrides)
        {
            if (defaults[name] is { } fallback)
            {
                var where = new Phrase(
                    "REFUSAL_SETTINGS_MEMBER",
                    "{NAME} under {PATH}",
                    ("NAME", Json.Write(name)),
                    ("PATH", Json.Write(path)));
                CheckKind(file, path, where, value, fallback);
            }
        }
    }

    private static void CheckKind(string file, string path, Phrase where, JsonNode? value, JsonNode fallback)
    {
        if (value is null || fallback is JsonObject or JsonArray && value.GetValueKind() == JsonValueKind.String)
            return;
        var (kind, wanted) = (KindOf(value), KindOf(fallback));
        if (kind.Term != wanted.Term)
        {
            throw Refusal(new(
                "REFUSAL_SETTINGS_KIND",
                "{FILE} gives {WHERE} {KIND}, where it takes {WANTED}.",
                ("FILE", file),
                ("WHERE", where),
                ("KIND", kind),
                ("WANTED", wanted)));
        }

        if (value is JsonObject members)
            CheckKinds(file, path, members, fallback.AsObject());
        else if (value is JsonArray items && fallback is JsonArray { Count: > 0 } model)
        {
            var each = new Phrase("REFUSAL_SETTINGS_ITEM", "an item of {WHERE}", ("WHERE", where));
            foreach (var item in items)
                CheckKind(file, path, each, item, model[0]!);
        }
    }

    private static Phrase KindOf(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.String => new("REFUSAL_KIND_TEXT", "a text"),
        JsonValueKind.Number => new("REFUSAL_KIND_NUMBER", "a number"),
        JsonValueKind.True or JsonValueKind.False => new("REFUSAL_KIND_BOOLEAN", "true or false"),
        JsonValueKind.Array => new("REFUSAL_KIND_LIST", "a list"),
        JsonValueKind.Object => new("REFUSAL_KIND_OBJECT", "an object"),
        _ => new("REFUSAL_KIND_NULL", "null"),
    };

    private static StartupException TooLarge(string file) => Refusal(new(
        "REFUSAL_SETTINGS_TOO_LARGE",
        "{FILE} is larger than {SIZE} MB.",
        ("FILE", file),
        ("SIZE", MaxFileBytes >> 20)));

    private static StartupException Refusal(Phrase detail) => new(
        new(
            "REFUSAL_SETTINGS",
            "Vadu cannot read its settings. Correct or remove the file {FILE}, then start Vadu again.",
            ("FILE", FileName)),
        detail);
}
