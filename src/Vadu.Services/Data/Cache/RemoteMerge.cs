using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Data.Cache;

/// <summary>Decides, key by key, whether a value fetched from the backend replaces this device's.</summary>
internal sealed class RemoteMerge(DataCache cache, DataCacheOnlineConfig config)
{
    private const string ForcedKey = "OverrideVersions";
    private const string AppliedKey = "VersionsOverWritten";

    private OverrideVersions? _forced;
    private OverrideVersions _applied = new();

    public void Merge(OrderedDictionary<string, string> fetched, UploadQueue queue)
    {
        _applied = Decode(cache.GetString(AppliedKey));
        if (fetched.TryGetValue(ForcedKey, out var forced))
            _forced = Decode(forced);
        else if (!cache.HasDataKey(ForcedKey))
            cache.SetObject(ForcedKey, _forced ?? new OverrideVersions(), saveOnline: true, wrapInCacheObject: true);

        foreach (var (key, text) in fetched)
        {
            if (!IsForced(key) && queue.HasDeletionOf(key))
                continue;
            if (TakeIfItWins(key, LooseValue.Parse(text)))
            {
                cache.Evict(key);
                queue.Withdraw(key);
            }

            cache.OnlineKeys.Add(key);
        }
    }

    /// <summary>Notes the forced versions as applied, so that they do not force their keys again.</summary>
    public void RecordAppliedVersions()
    {
        // A run that never heard from the backend must not erase the record: the next fetch would force the
        // old values over everything played since.
        var applied = _forced ?? Decode(cache.GetString(AppliedKey));
        cache.SetObject(AppliedKey, applied, saveOnline: true, wrapInCacheObject: true);
    }

    // The backend keeps only text, so a number is offered as each kind that could hold it.
    private bool TakeIfItWins(string key, JsonValue value)
    {
        var text = value.AsText();
        var number = value.GetValueKind() is JsonValueKind.Number ? value.AsDouble() : double.NaN;
        if (Math.Abs(number) <= float.MaxValue && number % 1 != 0 && Wins(key, $"{cache.GetFloat(key)}", text))
            Preferences.SetFloat(key, (float)number);
        else if (number is >= int.MinValue and <= int.MaxValue && Wins(key, $"{cache.GetInt(key)}", text))
            Preferences.SetInt(key, (int)number);
        else if (Wins(key, cache.GetString(key), text))
            Preferences.SetString(key, text);
        else
            return false;
        return true;
    }

    private bool Wins(string key, string local, string remote)
    {
        if (IsForced(key))
            return true;
        if (config.gameKeyComparers.Find(entry => entry.Key == key)?.Comparer is { } comparer)
            return comparer.ShouldKeepRemote(local, remote);
        return config.authorityType switch
        {
            DataCacheOnlineConfig.OnlineDataAuthorityType.ServerAuthority => true,
            DataCacheOnlineConfig.OnlineDataAuthorityType.ClientAuthority => !cache.HasDataKey(key),
            _ => false,
        };
    }

    private bool IsForced(string key) => _forced?.VersionOf(key) is { } forced && !(_applied.VersionOf(key) >= forced);

    private OverrideVersions Decode(string text)
    {
        try
        {
            var versions = text.Length > 0 ? DataCacheLocal.Deserialize<OverrideVersions>(text, true) : null;
            return versions ?? new OverrideVersions();
        }
        catch (JsonException e)
        {
            QorLogger.LogWithSeverity(cache.LogEmitterId, LogSeverity.EXCEPTION, e.Message);
            return new OverrideVersions();
        }
    }
}
