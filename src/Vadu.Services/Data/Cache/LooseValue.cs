using System.Globalization;
using System.Text.Json.Nodes;

namespace Vadu.Services.Data.Cache;

/// <summary>Guesses the type of a bare text: a whole number, a real one, a boolean, or else the text itself.</summary>
internal static class LooseValue
{
    public static JsonValue Parse(string text)
    {
        if (long.TryParse(text, out var whole))
            return JsonValue.Create(whole);
        if (double.TryParse(text, NumberStyles.Float, null, out var real) && double.IsFinite(real))
            return JsonValue.Create(real);
        return bool.TryParse(text, out var flag) ? JsonValue.Create(flag) : JsonValue.Create(text);
    }
}
