/*
 * Reports the start and the outcome of backend calls as analytics events, for the moments that the
 * client's level includes. Post calls SendAnalyticsEvent before and after a request, and the level
 * comes from the remote settings or from DefaultAnalyticsLevel.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Api;

/// <summary>Which moments of a backend call are reported to analytics.</summary>
[Flags]
public enum AnalyticsLevels
{
    None = 0,
    Sending = 1,
    Success = 2,
    Failure = 4,
    All = Sending | Success | Failure,
}

public abstract partial class QorApiClient
{
    private AnalyticsLevels? _analyticsLevel;

    /// <summary>Read from the remote settings, under the client's name, once start-up has ended.</summary>
    public AnalyticsLevels CurrentAnalyticsLevel =>
        (_analyticsLevel ??= ReadAnalyticsLevel()) ?? DefaultAnalyticsLevel;

    protected virtual AnalyticsLevels DefaultAnalyticsLevel => AnalyticsLevels.None;

    /// <summary>
    /// Null means that it is too early to tell: it is not kept, so the next access reads again and
    /// the default applies meanwhile. A value read after start-up is kept for the life of the
    /// client, and later changes in the settings are not seen.
    /// </summary>
    private AnalyticsLevels? ReadAnalyticsLevel()
    {
        if (ServicesManager.Instance is not { IsInitialized: true } registry)
            return null;

        var entry = registry.GetService<TarvexRemoteSettings>(skipInitializedCheck: true)?.GetValue(Name);
        return (AnalyticsLevels)entry.Member("analyticsLevel").AsInt((int)DefaultAnalyticsLevel);
    }

    private void SendAnalyticsEvent(AnalyticsLevels moment, string uri, string? requestId, string? errorMessage = null)
    {
        // The level is a set of bits: 5 is Sending plus Failure, so Success, which is 2, is left
        // out.
        if (!CurrentAnalyticsLevel.HasFlag(moment))
            return;

        var parameters = new Dictionary<string, object?>
        {
            ["request_id"] = requestId,
            ["api_name"] = Name,
            ["api_url"] = uri,
        };
        if (errorMessage is not null)
            parameters["error_message"] = errorMessage;

        var name = moment switch
        {
            AnalyticsLevels.Sending => "api_request_send",
            AnalyticsLevels.Success => "api_request_success",
            _ => "api_request_fail",
        };
        DataAnalytics.Send(name, parameters);
    }
}
