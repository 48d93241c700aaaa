namespace Vadu.Services.Analytics.Consent.Config;

/// <summary>One reason for which the player's data is processed, and the partners who take part.</summary>
public sealed record PurposeConfig(ConsentStorage.ConsentKeys Key, params string[] Partners)
{
    public string Id => ConsentStorage.ConvertConsentKeys(Key) ?? "";

    public bool Mandatory => !ConsentStorage.IsOptional(Id);

    public string TitleKey => $"PURPOSE_{(int)Key + 1}_TITLE";

    public string DescriptionKey => $"PURPOSE_{(int)Key + 1}_DESCRIPTION";
}
