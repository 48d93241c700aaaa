using Vadu.Services.Data.Identity;

namespace Vadu.Services.Monetisation.Purchases.Validation;

/// <summary>Where the purchase-validation server is, and how patient to be with it.</summary>
public sealed class ValidationServerSettings
{
    public const string ResourcePath = "IAP/IAPServerValidator";

    public string baseUrl = "";

    /// <summary>Takes the place of <see cref="baseUrl"/> on staff devices.</summary>
    public string devBaseUrl = "";

    /// <summary>Seconds for one attempt; 0 or less waits for ever.</summary>
    public int requestTimeout = 60;

    /// <summary>Further attempts after a first one without a reply.</summary>
    public int validationRetries = 1;

    public bool HasAddress => baseUrl.Length > 0 || ActiveUrl.Length > 0;
    public string ValidateEndpoint => ActiveUrl.TrimEnd('/') + "/api/public/iap/validate";

    private string ActiveUrl => TarvexerChecker.IsTarvexer() ? devBaseUrl : baseUrl;
}
