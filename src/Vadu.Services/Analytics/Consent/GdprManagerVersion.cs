namespace Vadu.Services.Analytics.Consent;

/// <summary>The popup's version, sent with every answer.</summary>
public static class GdprManagerVersion
{
    public const string Version = "6.0.8";
}
