/*
 * Carries what the SDK reported about one ad into the AdResponse that the rest of the ads code
 * works with.
 */
namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>What the SDK tells of an ad. Revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string NetworkName)
{
    public string? NetworkPlacement { get; init; }
    public string? Placement { get; init; }
    public string? CreativeId { get; init; }
    public double Revenue { get; init; }

    /// <summary>
    /// Without an argument the status is the enum's default, which suits callers that only want the
    /// ad's details, as for revenue or analytics.
    /// </summary>
    public AdResponse ToResponse(AD_STATUS status = default) => new()
    {
        status = status,
        adUnitIdentifier = AdUnitId,
        adFormat = Format,
        networkName = NetworkName,
        networkPlacement = NetworkPlacement,
        placement = Placement,
        creativeIdentifier = CreativeId,
        revenue = Revenue,
    };
}
