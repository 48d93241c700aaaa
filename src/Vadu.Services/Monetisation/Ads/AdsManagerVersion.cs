namespace Vadu.Services.Monetisation.Ads;

/// <summary>The version of the ads package, as analytics reports it.</summary>
public static class AdsManagerVersion
{
    public const string Version = "6.0.0";
}
