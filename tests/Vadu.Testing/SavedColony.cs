using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Tutorials;

namespace Vadu.Testing;

/// <summary>The saves of the <see cref="Stage"/>s, which the tools' <c>stages</c> command writes by playing.</summary>
public static partial class SavedColony
{
    private const string SavedAt = "savedAt";

    private static long Now => (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    public static string FileName(Stage stage) => $"{stage}.json";

    /// <summary>The running game as the text of a stage's file.</summary>
    public static string Capture(GameProgressionService progression)
    {
        var file = new JsonObject { [SavedAt] = Now };
        foreach (var (name, text) in Json.Read<Dictionary<string, string>>(progression.GeneratePlayerSnapshot()))
            file[name] = text.StartsWith('{') ? Json.Parse(text) : text;
        return Json.Write(file);
    }

    /// <summary>Stores a stage as the player's save, as if closed just now. Call it before the start.</summary>
    public static void Install(Stage stage)
    {
        using var resource = typeof(SavedColony).Assembly.GetManifestResourceStream(FileName(stage));
        using var reader = new StreamReader(resource ?? throw new FileNotFoundException(FileName(stage)));
        var file = Json.Read<JsonObject>(reader.ReadToEnd());
        var savedAt = Json.Read<long>($"{file[SavedAt]}");
        file.Remove(SavedAt);
        DeclineOffers(file);

        var document = file.ToDictionary(
            member => member.Key,
            member => member.Value is JsonObject ? MoveStamps(Json.Write(member.Value), savedAt) : $"{member.Value}");
        Preferences.SetString(SaveKeys.Document, Json.Write(document));
        Preferences.SetInt(GameTutorialService.IntroDoneKey, 1);
    }

    /// <summary>A for-you offer that is on sale or has run out would open its popup over every start.</summary>
    private static void DeclineOffers(JsonObject file)
    {
        var offers = file[nameof(ShopForYouProgression)]?[nameof(ShopForYouProgression.offersProgressions)];
        foreach (var offer in offers?.AsArray().OfType<JsonObject>() ?? [])
        {
            if ($"{offer["startTimestamp"]}" != $"{ForYouOfferProgression.NeverActivated}")
                (offer["active"], offer["discarded"]) = (false, ForYouOfferProgression.Gone);
        }
    }

    /// <summary>No number but a time stamp comes within a year of the moment of saving.</summary>
    private static string MoveStamps(string record, long savedAt) => TenDigits().Replace(record, number =>
        long.Parse(number.Value) - savedAt is var offset && Math.Abs(offset) < 366 * TimeSpan.SecondsPerDay
            ? $"{Now + offset}"
            : number.Value);

    [GeneratedRegex(@"(?<=:)\d{10}\b")]
    private static partial Regex TenDigits();
}
