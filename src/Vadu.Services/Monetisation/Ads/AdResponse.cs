/*
 * Carries the outcome of an ad operation in public fields, and turns it into analytics parameters
 * or a line of text. Fields that nobody sets keep their defaults, and ToDictionary passes them on,
 * nulls included.
 */
using System.Globalization;

namespace Vadu.Services.Monetisation.Ads;

/// <summary>The result of an ad operation, with whatever the provider knows of the ad or of the error.</summary>
public sealed class AdResponse
{
    /// <summary>
    /// Left unset it is 0, which has no name: IsSuccess reads it as a failure and ToDictionary
    /// gives "0".
    /// </summary>
    public AD_STATUS status;
    public string? adUnitIdentifier;
    public string? adFormat;
    public string? networkName;
    public string? networkPlacement;
    public string? placement;
    public string? creativeIdentifier;

    /// <summary>In US dollars.</summary>
    public double revenue;
    public string? errorMessage;
    public string? errorCodeName;
    public int errorCode;
    public Dictionary<string, object?> customFields = [];

    /// <summary>The response as analytics parameters. A custom field never replaces a standard one.</summary>
    public Dictionary<string, object?> ToDictionary(bool withRevenue)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["status"] = status.ToString(),
            ["ad_unit_identifier"] = adUnitIdentifier,
            ["ad_format"] = adFormat,
            ["network_name"] = networkName,
            ["network_placement"] = networkPlacement,
            ["placement"] = placement,
            ["creative_identifier"] = creativeIdentifier,
            ["error_message"] = errorMessage,
            ["error_code_name"] = errorCodeName,
            ["error_code"] = errorCode,
        };
        // Culture-independent text, so 0.5 stays "0.5" even where the decimal sign is a comma.
        if (withRevenue)
            parameters["usd_revenue"] = revenue.ToString(CultureInfo.InvariantCulture);
        // Runs last, so that a custom "status" finds its key taken and is dropped.
        foreach (var (key, value) in customFields)
            parameters.TryAdd(key, value);
        return parameters;
    }

    /// <summary>
    /// Leaves out the numeric error code and the custom fields. Revenue follows the current culture
    /// here, unlike in ToDictionary.
    /// </summary>
    public override string ToString() =>
        $"Status: {status} | AdUnitId: {adUnitIdentifier} | AdFormat: {adFormat} | Network: {networkName} | " +
        $"NetworkPlacement: {networkPlacement} | Placement: {placement} | " +
        $"CreativeIdentifier: {creativeIdentifier} | Revenue: {revenue} | Error: {errorMessage} ({errorCodeName})";
}
