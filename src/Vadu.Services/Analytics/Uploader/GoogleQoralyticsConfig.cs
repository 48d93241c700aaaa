using Vadu.Services.Analytics.Center;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>Where our own analytics go, and how they wait. Addresses and key belong in the data folder.</summary>
public sealed class GoogleQoralyticsConfig : AnalyticsConfigTemplate
{
    public uint batchingIntervalInSec = 5;
    public uint maxBatchesToKeep = 10_000;
    public uint batchesToDeleteAtLimit = 100;

    /// <summary>The publishing service's scheme and host.</summary>
    public string publishHost = "";

    public string tokenEndpoint = "";
    public string scope = "";
    public string serviceAccountEmail = "";

    /// <summary>The service account's PKCS#12 file: a full path, or one below the data folder.</summary>
    public string keyFile = "";

    public string keyFilePassword = "";

    public GoogleQoralyticsConfig() => name = QoralyticsClient.ProviderName;

    public override IReadOnlyList<Func<AnalyticsProvider?>> ProviderFactories => [() => new QoralyticsClient()];

    public bool CanUpload =>
        !new[] { publishHost, tokenEndpoint, keyFile, keyFilePassword }.Any(string.IsNullOrEmpty);
}
