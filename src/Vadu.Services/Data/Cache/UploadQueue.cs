using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Changes = System.Collections.Generic.Dictionary<string, Vadu.Services.Data.Cache.SerializableJSONNode>;

namespace Vadu.Services.Data.Cache;

/// <summary>The changed values that the backend has yet to confirm, and the rule for when to send them.</summary>
/// <remarks>Both what waits and what is in flight are stored, so a process may end at any point.</remarks>
internal sealed class UploadQueue(
    DataCacheLocal cache, DataCacheAPIClient client, DataCacheOnlineConfig config, OverwriteGuard guard,
    Action beforeUpload)
{
    private const string WaitingKey = "KeysToSend_Keys";
    private const string InFlightKey = "KeysBeingSent_Keys";
    private const string HeldBackKey = "KeysHeldBack_Keys";

    private readonly KeyList _heldBack = new(cache, HeldBackKey);
    private Changes? _waiting;
    private bool _isSending;
    private int _updatesCount;
    private double _lastSendTime;

    private Changes Waiting => _waiting ??= Load();

    private bool IsDue =>
        (config.autoSendUpdateCount >= 0 && _updatesCount >= config.autoSendUpdateCount)
        || (config.autoSendDelay >= 0 && Time.RealElapsed - _lastSendTime >= config.autoSendDelay);

    /// <summary>Queues whatever the preferences now hold under a key; nothing there means a deletion.</summary>
    public void Enqueue(string key)
    {
        if (!client.HasServer)
        {
            // Copying the whole save several times a second for nobody would be waste. The name is enough to
            // catch up on the day that a server is set.
            _heldBack.Add(key);
            _heldBack.StoreIfChanged();
            return;
        }

        Waiting[key] = StoredValueOf(key);
        cache.SetDictionary(WaitingKey, Waiting);
        _updatesCount++;
        if (IsDue)
            Flush();
    }

    public bool HasDeletionOf(string key) => Waiting.TryGetValue(key, out var value) && value.IsNull();

    /// <summary>Gives up a value that has lost to the backend's, which it would otherwise overwrite.</summary>
    public void Withdraw(string key)
    {
        if (!Waiting.Remove(key))
            return;

        cache.SetDictionary(WaitingKey, Waiting);
        if (!_isSending)
            cache.DeleteLocalKey(InFlightKey);
    }

    public void Flush()
    {
        if (client.HasServer && !_isSending && !guard.WaitsForMerge && Waiting.Count > 0)
            Upload().HandleBackgroundException();
    }

    private static SerializableJSONNode StoredValueOf(string key) => Preferences.Find(key) switch
    {
        int whole => JsonValue.Create(whole),
        float real => Json.ToNode(real),
        var text => JsonValue.Create(text as string),
    };

    private async Task Upload()
    {
        _isSending = true;
        var (updatesBefore, sendTimeBefore) = (_updatesCount, _lastSendTime);
        (_updatesCount, _lastSendTime) = (0, Time.RealElapsed);
        beforeUpload();

        var batch = new Changes(Waiting);
        cache.SetDictionary(InFlightKey, batch);
        Waiting.Clear();
        cache.DeleteLocalKey(WaitingKey);

        var confirmed = false;
        try
        {
            confirmed = await guard.AllowsUpload() && await Send(batch);
        }
        finally
        {
            _isSending = false;
            if (confirmed)
            {
                cache.DeleteLocalKey(InFlightKey);
            }
            else
            {
                AddOlder(Waiting, batch);
                cache.SetDictionary(WaitingKey, Waiting);
                (_updatesCount, _lastSendTime) = (_updatesCount + updatesBefore, sendTimeBefore);
            }
        }
    }

    private async Task<bool> Send(Changes batch)
    {
        var members = new OrderedDictionary<string, JsonNode>();
        foreach (var (key, value) in batch)
            members[key] = value.ToJSONNode() ?? "";

        var reply = await client.SendDirtyKeys(Json.Write(members));
        if (!reply.IsSuccess)
            QorLog.Error(cache.LogEmitterId, $"SendDirtyKeys - Failed to send {batch.Count} keys | {reply}");
        return reply.IsSuccess;
    }

    private Changes Load()
    {
        var waiting = cache.GetDictionary(WaitingKey, new Changes());
        AddOlder(waiting, cache.GetDictionary(InFlightKey, new Changes()));
        if (_heldBack.Keys.Count > 0)
        {
            foreach (var key in _heldBack.Keys)
                waiting[key] = StoredValueOf(key);
            cache.SetDictionary(WaitingKey, waiting);
            _heldBack.Clear();
            cache.DeleteLocalKey(HeldBackKey);
        }

        _updatesCount = waiting.Count;
        return waiting;
    }

    private static void AddOlder(Changes waiting, Changes older)
    {
        foreach (var (key, value) in older)
            waiting.TryAdd(key, value);
    }
}
