/*
 * Reports that a popup was shown and where, with the rating popup as a fixed name on the same
 * "show popup" event.
 */
using Vadu.Services.Analytics.Center;

namespace Vadu.Services.Analytics.EventSets;

/// <summary>Ready-made events for popups.</summary>
public static class PopupEvents
{
    public static void ShowPopup(string name, string location) => AnalyticsCenter.SendEventInternal(
        "show popup", 1, new Dictionary<string, object?> { ["popup"] = name, ["location"] = location });

    public static void ShowRatingPopUp(string location) => ShowPopup("rating", location);
}
