namespace Vadu.Services.Data.Cache;

/// <summary>Decides for one key whether the backend's value replaces this device's.</summary>
public abstract class AKeyComparer
{
    public abstract bool ShouldKeepRemote(string localValue, string remoteValue);
}

/// <summary>This device's value always stays.</summary>
public sealed class ClientAuthorityKeyComparer : AKeyComparer
{
    public override bool ShouldKeepRemote(string localValue, string remoteValue) => false;
}

/// <summary>The backend's value always wins.</summary>
public sealed class ServerAuthorityKeyComparer : AKeyComparer
{
    public override bool ShouldKeepRemote(string localValue, string remoteValue) => true;
}

/// <summary>A key's own merge rule. Without a comparer the key follows the general authority.</summary>
public sealed record KeyComparerEntry(
    string Key, DataCacheOnlineConfig.OverrideAuthorityType AuthorityOverride, AKeyComparer? Comparer, bool IsReadOnly);
