namespace Vadu.Services.Analytics.Consent.Config;

/// <summary>The consent popup's texts in one language.</summary>
public sealed class LanguageLocalisation
{
    /// <summary>A language, or a language and a region: "pt" or "pt-BR".</summary>
    public string isoCode = "";

    public Dictionary<string, string> localisationMap = [];

    /// <summary>The first text of a key stays.</summary>
    public void AddTranslation(string key, string text) => localisationMap.TryAdd(key, text);

    public string? GetTranslation(string key) => localisationMap.GetValueOrDefault(key);
}
