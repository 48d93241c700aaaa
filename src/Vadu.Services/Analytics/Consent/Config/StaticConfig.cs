namespace Vadu.Services.Analytics.Consent.Config;

/// <summary>A partner, and the address of its privacy policy.</summary>
public sealed class PartnerConfig
{
    public string Name = "";
    public string Url = "";
}

/// <summary>The purposes that the player is asked about, and the addresses of the legal pages.</summary>
public sealed class StaticConfig
{
    public const string ResourcePath = "GDPRInternal/StaticConfig";

    public string TermsLink = "";
    public string PrivacyPolicyLink = "";
    public PartnerConfig[] partners = [];

    public static IReadOnlyList<PurposeConfig> Purposes { get; } =
    [
        new(ConsentStorage.ConsentKeys.DebugMaintain, "Helpshift", "Keywords"),
        new(ConsentStorage.ConsentKeys.FirstPartyAnalytics),
        new(ConsentStorage.ConsentKeys.ThirdPartyAnalytics, "Adjust", "Firebase", "GameAnalytics"),
        new(ConsentStorage.ConsentKeys.InAppMonetisation,
            "AdColony", "Adnet.qq", "Applovin", "Chartboost", "Pangle", "Facebook", "Fyber", "Google AdMob", "InMobi",
            "IronSource", "Mintegral", "MyTarget", "Ogury", "TapJoy", "Vungle", "Yandex"),
        new(ConsentStorage.ConsentKeys.UserAcquisition,
            "AdColony", "Applovin", "Chartboost", "IronSource", "Mintegral", "TapJoy", "Vungle"),
        new(ConsentStorage.ConsentKeys.RevenueAttribution, "Adjust", "Firebase", "Applovin", "Qoralytics"),
        new(ConsentStorage.ConsentKeys.InstallAttribution, "Adjust", "Applovin", "Qoralytics"),
        new(ConsentStorage.ConsentKeys.ProductFunctionality),
    ];

    public string? GetPartnerUrl(string partnerName) =>
        Array.Find(partners, each => string.Equals(each.Name, partnerName, StringComparison.OrdinalIgnoreCase))?.Url;

    /// <summary>Those of a purpose's partners that have an address, named as the purpose names them.</summary>
    public List<PartnerConfig> ListedPartners(PurposeConfig purpose) =>
    [
        .. purpose.Partners
            .Select(name => new PartnerConfig { Name = name, Url = GetPartnerUrl(name) ?? "" })
            .Where(partner => partner.Url.Length > 0),
    ];
}
