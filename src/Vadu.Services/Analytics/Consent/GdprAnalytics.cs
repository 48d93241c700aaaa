/*
 * Builds the events that trace the consent popup from display to close, and sends them through the
 * analytics center. Describe makes the parameters common to them, and each public method adds its
 * event name and hands both to Send. The two ways of closing, with answers or by a forced quit,
 * meet in SendClosePopup, which alone adds the reason and the consents.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Consent;

/// <summary>The analytics events of the consent popup.</summary>
public static class GdprAnalytics
{
    /// <summary>Why the popup closed without answers. The names are reported.</summary>
    public enum ForceQuitReason
    {
        /// <summary>
        /// Stands for a close with answers, so the reason parameter is filled in on normal closes
        /// too.
        /// </summary>
        No,
        MaxRetry,
        UserButton,
    }

    public static void DisplayPopup(string location, bool firstOpen, bool lat) =>
        Send("display gdpr popup", Describe(location, firstOpen, lat, language: null));

    public static void SendClosePopup(
        string location, bool firstOpen, bool lat, string language, ForceQuitReason reason,
        IReadOnlyDictionary<string, int>? consentMap)
    {
        // The lookup skips the initialized check, so the event can be sent while services are
        // still starting. Without a storage the "sent to sdk" values are null.
        var storage = ServicesManager.Find<ConsentStorage>(skipInitializedCheck: true);
        var parameters = Describe(location, firstOpen, lat, language);
        parameters["force quit reason"] = reason.ToString();
        // A forced quit passes no map, so its event has a reason but no consent parameters.
        foreach (var (purpose, answer) in consentMap ?? new Dictionary<string, int>())
        {
            // Each purpose gives two parameters: the popup's answer and what the storage holds.
            // For a purpose "ads" answered 1 they are "consent ads" = 1 and "consent ads sent to
            // sdk".
            parameters[$"consent {purpose}"] = answer;
            parameters[$"consent {purpose} sent to sdk"] = storage?.GetConsent(purpose);
        }

        Send("close gdpr popup", parameters);
    }

    public static void ClosePopup(
        string location, bool firstOpen, bool lat, string language, IReadOnlyDictionary<string, int> consentMap) =>
        SendClosePopup(location, firstOpen, lat, language, ForceQuitReason.No, consentMap);

    public static void ForceQuitGdpr(
        string location, bool firstOpen, bool lat, string language, ForceQuitReason reason) =>
        SendClosePopup(location, firstOpen, lat, language, reason, consentMap: null);

    public static void RetrySendData(string location, bool firstOpen, bool lat, string language, int retryIndex) =>
        Send("retry send data gdpr popup", Describe(location, firstOpen, lat, language, retryIndex));

    public static void NoAcknowledgement(string location, bool firstOpen, bool lat, string language, int retryIndex) =>
        Send("no acknowledge gdpr popup", Describe(location, firstOpen, lat, language, retryIndex));

    /// <summary>The center drops the parameters that have no value.</summary>
    private static Dictionary<string, object?> Describe(
        string location, bool firstOpen, bool lat, string? language, int? retryIndex = null) => new()
        {
            ["location"] = location,
            ["first open"] = firstOpen,
            ["lat user"] = lat,
            ["language"] = language,
            ["retry index"] = retryIndex,
        };

    private static void Send(string name, Dictionary<string, object?> parameters) =>
        AnalyticsCenter.SendEventInternal(name, 1, parameters);
}
