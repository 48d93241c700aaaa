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

    /// <summary>The first that suits the device's language, else the first of all.</summary>
    public LanguageLocalisation? GetLanguageLocalisation() =>
        Array.Find(LanguageLocalisations, each => each.Suits(Platform.CultureName))
        ?? LanguageLocalisations.FirstOrDefault();

    /// <summary>A text that the language lacks is taken from the first one.</summary>
    public string? GetTranslation(string key) =>
        GetLanguageLocalisation()?.GetTranslation(key) ?? LanguageLocalisations.FirstOrDefault()?.GetTranslation(key);

    public string GetTermsUrl() => string.IsNullOrEmpty(customTermsUrl) ? StaticConfig.TermsLink : customTermsUrl;

    public string GetPrivacyPolicyUrl() =>
        string.IsNullOrEmpty(customPrivacyPolicyUrl) ? StaticConfig.PrivacyPolicyLink : customPrivacyPolicyUrl;
}
