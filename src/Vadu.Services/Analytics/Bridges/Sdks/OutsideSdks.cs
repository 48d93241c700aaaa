namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>The outside analytics of this process: the stand-ins, unless others are set before the start.</summary>
public sealed class OutsideSdks
{
    private static readonly ProcessLocal<OutsideSdks> Local = new(() => new OutsideSdks());

    public static OutsideSdks Current => Local.Value;

    public IAttributionSdk Attribution { get; set; } = new LoggedAttribution();

    public IEventLogSdk EventLog { get; set; } = new LoggedEvents();

    public IGameMetricsSdk GameMetrics { get; set; } = new LoggedGameMetrics();
}
