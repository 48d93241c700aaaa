namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The version of the purchase package, as analytics reports it.</summary>
public static class IapManagerVersion
{
    public const string Version = "8.0.0";
}
