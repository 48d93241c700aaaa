using Vadu.Engine.Serialization;
using Vadu.Services.Foundation;

namespace Vadu.Services.Data.Cache;

/// <summary>Where the player's data is mirrored, when it is sent, and whose copy wins.</summary>
public sealed class DataCacheOnlineConfig : SettingsAssetSingleton<DataCacheOnlineConfig>
{
    public string UrlDataStorage = "";

    /// <summary>Takes the place of <see cref="UrlDataStorage"/> on staff devices.</summary>
    public string UrlDataStorageDev = "";

    public bool fetchOnlineDataAtStart = true;
    public bool uploadDataAfterUnfocus;

    /// <summary>Asks the backend to send every value as a JSON string.</summary>
    public bool stringifyDataContent;

    /// <summary>An online write uploads this many seconds after the last upload. Negative for never.</summary>
    public float autoSendDelay = 10;

    /// <summary>An online write uploads once this many have gathered. Negative for never.</summary>
    public int autoSendUpdateCount = 10;

    public OnlineDataAuthorityType authorityType = OnlineDataAuthorityType.ClientAuthority;

    /// <summary>Comparers are code, so the game's start-up hands them in.</summary>
    [NotStored] public readonly List<KeyComparerEntry> gameKeyComparers = [];

    public enum OnlineDataAuthorityType
    {
        /// <summary>A fetched key is taken only when this device lacks it.</summary>
        ClientAuthority,

        /// <summary>Every fetched key is taken, and the start fails without the backend.</summary>
        ServerAuthority,
    }

    public enum OverrideAuthorityType
    {
        ClientAuthority,
        ServerAuthority,
        CustomAuthority,
    }

    /// <summary>Gives a key its own merge rule, in place of any it had.</summary>
    public void SetComparer(string key, AKeyComparer comparer)
    {
        gameKeyComparers.RemoveAll(entry => entry.Key == key);
        gameKeyComparers.Add(new KeyComparerEntry(key, OverrideAuthorityType.CustomAuthority, comparer, false));
    }
}
