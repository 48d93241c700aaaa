namespace Vadu.Game.Analytics;

/// <summary>A tracked button of a material card or a mission screen was pressed.</summary>
public sealed record ButtonClickTrackingEvent(string location_type, string location, string mission_destination = "");

/// <summary>The player searched the map for a material.</summary>
public sealed record ButtonClickSearchTrackingEvent(string resource_name);

/// <summary>A tracked element of a popup was pressed.</summary>
public sealed record ElementClickedEvent(string location, string location_type);

/// <summary>A button that gives a reward was pressed.</summary>
public sealed record RewardedButtonEvent(string reward_name);

/// <summary>A tracked popup or shop section was shown.</summary>
public sealed record ShowPopupEvent(string custom_name);

/// <summary>Frame times count towards this screen from now on.</summary>
public sealed record PerformanceContextChangeEvent(string newContext);
