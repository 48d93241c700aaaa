namespace Vadu.Services.Analytics.Bridges;

/// <summary>The milestones that the attribution service is told of, with its event token for each.</summary>
public sealed class MilestoneSettings
{
    public const string ResourcePath = "Analytics/Milestones";

    public List<AdjustConversionEntry> LevelsReached = [];
    public List<AdjustConversionEntry> DaysReached = [];
    public List<AdjustConversionEntry> RewardedsSeen = [];
    public List<AdjustConversionEntry> InterstitialsSeen = [];
    public List<AdjustCustomEvent> CustomEvents = [];
}

/// <summary>A milestone that a counter reaches.</summary>
public sealed class AdjustConversionEntry
{
    public int Threshold;
    public string AndroidKey = "";

    public string GetKey() => AndroidKey;
}

/// <summary>A milestone that the game announces by name.</summary>
public sealed class AdjustCustomEvent
{
    public string Name = "";
    public string AndroidKey = "";

    public string GetKey() => AndroidKey;
}
