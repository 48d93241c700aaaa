/*
 * Passes events and user properties to the analytics center, looking it up on each call so that
 * one registered later is found. With no registry or center those calls do nothing; ReportIfAbsent
 * is what logs the absence.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data;

/// <summary>Reports to the analytics center, which starts after these services and queues events until then.</summary>
internal static class DataAnalytics
{
    /// <summary>
    /// Skipping the check lets a center that has not started yet be found.
    /// </summary>
    private static AnalyticsCenter? Center =>
        ServicesManager.Instance?.GetService<AnalyticsCenter>(skipInitializedCheck: true);

    public static void Send(string eventName, Dictionary<string, object?>? parameters = null) =>
        Center?.SendEvent(eventName, 1, parameters);

    public static void SetUserProperty(string name, string value) => Center?.SetUserProperty(name, value);

    public static void ReportIfAbsent(ILogEmitter emitter)
    {
        if (Center is null)
        {
            QorLog.Error(
                emitter.LogEmitterId, "AnalyticsCenter is null! No analytics events will be sent for this session.");
        }
    }
}
