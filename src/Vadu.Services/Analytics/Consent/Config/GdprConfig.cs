using Vadu.Engine.Storage;

namespace Vadu.Services.Analytics.Consent.Config;

/// <summary>The consent popup's texts and addresses. They are its own, since it comes before the game.</summary>
public sealed class GdprConfig
{
    public const string ResourcePath = "GdprConfig";

    /// <summary>Where answers are sent. Without it they stay on the device.</summary>
    public string consentServiceUrl = "";

    public string customTermsUrl = "";
    public string customPrivacyPolicyUrl = "";
    public LanguageLocalisation[] LanguageLocalisations = [];

    public StaticConfig StaticConfig => Settings.Load<StaticConfig>(StaticConfig.ResourcePath) ?? new StaticConfig();

    /// <summary>
    /// The one for the first of the system's languages that has one, as the game picks its own: by the full name,
    /// such as "es-MX", then by the language; else the first of all.
    /// </summary>
    public LanguageLocalisation? GetLanguageLocalisation()
    {
        foreach (var culture in App.Current.Options.Cultures)
        {
            var language = culture.Split('-')[0];
            if ((Array.Find(LanguageLocalisations, each => Same(each.isoCode, culture))
                    ?? Array.Find(LanguageLocalisations, each => Same(each.isoCode, language))) is { } found)
                return found;
        }

        return LanguageLocalisations.FirstOrDefault();
    }

    /// <summary>A text that the language lacks is taken from the first one.</summary>
    public string? GetTranslation(string key) =>
        GetLanguageLocalisation()?.GetTranslation(key) ?? LanguageLocalisations.FirstOrDefault()?.GetTranslation(key);

    private static bool Same(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    public string GetTermsUrl() => string.IsNullOrEmpty(customTermsUrl) ? StaticConfig.TermsLink : customTermsUrl;

    public string GetPrivacyPolicyUrl() =>
        string.IsNullOrEmpty(customPrivacyPolicyUrl) ? StaticConfig.PrivacyPolicyLink : customPrivacyPolicyUrl;
}
