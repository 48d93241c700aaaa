namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>What the SDK tells of a failure, with the waterfall of networks that it had asked.</summary>
public sealed record AdError(int Code, string Message)
{
    public string? CodeName { get; init; }
    public string? WaterfallName { get; init; }
    public string? WaterfallTestName { get; init; }
    public long WaterfallLatencyMillis { get; init; }

    public AdResponse ToResponse(AD_STATUS status = default) => new()
    {
        status = status,
        errorCode = Code,
        errorMessage = Message,
        errorCodeName = CodeName ?? $"{Code}",
        customFields =
        {
            ["waterfall_info_name"] = WaterfallName,
            ["waterfall_info_test_name"] = WaterfallTestName,
            ["waterfall_info_latency_millis"] = WaterfallLatencyMillis,
        },
    };
}
