namespace Vadu.Services.Data.Context;

/// <summary>The two services that place a device. Unless both are set, nothing is looked up.</summary>
public sealed class GeoLocationSettings
{
    public const string ResourcePath = "GeoLocationSettings";

    /// <summary>Answers with the caller's public IP address as plain text.</summary>
    public string addressEchoUrl = "";

    /// <summary>Answers <c>/json.gp?ip=ADDRESS</c> with a <see cref="GeoLocationData"/>.</summary>
    public string geolocationUrl = "";
}
