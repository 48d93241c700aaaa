namespace Vadu.Services.Analytics.Uploader;

/// <summary>The uploader's version, sent with every message.</summary>
public static class QoralyticsProviderVersion
{
    public const string Version = "4.3.0-preiew-exponential-backoff-v3.14";
}
