using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Center;

namespace Vadu.Testing;

/// <summary>An analytics provider that keeps what it is sent.</summary>
public sealed class AnalyticsRecorder
    : AnalyticsProvider, IAnalyticsEventEmitter, IAnalyticsPropertyEmitter, IAnalyticsTransactionEmitter
{
    /// <summary>The recorder of the running process.</summary>
    public static AnalyticsRecorder Current =>
        Settings.Load<RecorderConfig>(RecorderConfig.Path)?.Recorder
        ?? throw new InvalidOperationException("No recorder is installed.");

    public List<AnalyticsObject> Items { get; } = [];
    public bool HasConsent { get; private set; } = true;
    public override bool IsReady => true;
    public override string Name => "Recorder";
    public override bool CanRunOnPlatform => true;

    /// <summary>Makes a recorder the only provider. Call it before the services start.</summary>
    public static void Install(EngineDriver app)
    {
        app.OverrideSettings(RecorderConfig.Path, """{"name":"recorder"}""");
        app.OverrideSettings(
            AnalyticsProviderConfig.ResourcePath, $$"""{"configurations":["{{typeof(RecorderConfig)}}"]}""");
        AnalyticsCenter.OnGameRuntimeLoaded();
    }

    public override void Reset() => QueueManager.ReLockQueue();

    public override void SetUserConsent(bool consent) => HasConsent = consent;

    protected override void BridgeProcessor(AnalyticsObject item) => Items.Add(item);

    protected override void PostInit() => QueueManager.TryUnlockQueue();

    /// <summary>The settings through which the analytics center finds the recorder.</summary>
    public sealed class RecorderConfig : AnalyticsConfigTemplate
    {
        public const string Path = "Analytics/RecorderConfig";

        public AnalyticsRecorder Recorder { get; } = new();

        public override IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories => [() => Recorder];
    }
}
