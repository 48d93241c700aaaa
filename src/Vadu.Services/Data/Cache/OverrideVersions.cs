namespace Vadu.Services.Data.Cache;

/// <summary>A version per key. Staff raise one in the backend's copy to force its value on a device once.</summary>
public sealed class OverrideVersions
{
    public List<OverrideVersion?> Versions = [];

    public int? VersionOf(string key) => Versions.Find(entry => entry?.Key == key)?.Version;
}

/// <summary>One key's entry in <see cref="OverrideVersions"/>.</summary>
public sealed class OverrideVersion
{
    public string Key = "";
    public int Version;
}
