/*
 * Stores typed values in the preferences and lists the keys written through it. Ints, floats and
 * strings go there directly and bools go as ints, while longs, objects and dictionaries are stored
 * as text and also held in _parsed. Init hooks the loss of focus to a save; ResetService unhooks
 * it and empties _parsed, but leaves the preferences alone. Save writes the key list before it
 * calls Preferences.Save.
 */
using System.Diagnostics.CodeAnalysis;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Data.Cache;

/// <summary>Typed values over the preferences. What costs a parse is kept in memory once read.</summary>
public partial class DataCacheLocal : IService, ILogEmitter
{
    public const string CACHE_AVERAGE_COUNT = "DATACACHE_KEYS_COUNT";
    public const string CACHE_KEYS_KEY = "DataCache_Keys";

    /// <summary>
    /// Sized from the largest count that Save has recorded, or 32 at first. The clamp keeps a bad
    /// stored number from throwing or reserving too much memory: -5 becomes 0 and 100000 becomes
    /// 4096.
    /// </summary>
    private readonly Dictionary<string, object?> _parsed =
        new(Math.Clamp(Preferences.GetInt(CACHE_AVERAGE_COUNT, 32), 0, 4096));

    private readonly KeyList _keys;

    public DataCacheLocal() => _keys = new KeyList(this, CACHE_KEYS_KEY);

    public virtual string LogEmitterId => nameof(DataCacheLocal);

    public bool IsLocallyInitialized { get; private set; }

    public virtual ServiceStatus Init()
    {
        // A second Init without a reset would otherwise subscribe again, and each loss of focus
        // would then save twice.
        if (!IsLocallyInitialized)
        {
            _parsed.Clear();
            App.Current.FocusChanged += OnFocusChanged;
            IsLocallyInitialized = true;
        }

        return ServiceStatus.SUCCESS;
    }

    public virtual void ResetService()
    {
        App.Current.FocusChanged -= OnFocusChanged;
        _parsed.Clear();
        IsLocallyInitialized = false;
    }

    public void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        AddCacheKey(key);
    }

    public void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        AddCacheKey(key);
    }

    public void SetString(string key, string? value)
    {
        Preferences.SetString(key, value);
        AddCacheKey(key);
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetLong(string key, long value) => SetParsed(key, value, $"{value}");

    public void SetObject<T>(string key, T value, bool wrapInCacheObject = true) =>
        SetParsed(key, value, Serialize(value, wrapInCacheObject));

    public void SetDictionary<T, U>(string key, Dictionary<T, U> dictionary)
        where T : notnull => SetParsed(key, dictionary, Serialize(dictionary));

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public string GetString(string key) => Preferences.GetString(key);

    /// <summary>
    /// A value stored as another type, such as an int, gives the default instead of an exception. A
    /// stored empty string is returned as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => Preferences.Find(key) as string ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>A missing key keeps the first default it was read with, until it is written or deleted.</summary>
    public long GetLong(string key, long defaultValue = 0)
    {
        // Text that is not a number makes long.Parse throw before the assignment, so nothing is
        // remembered for the key.
        if (!_parsed.TryGetValue(key, out var value))
            _parsed[key] = value = GetString(key, null) is { } text ? long.Parse(text) : defaultValue;
        // Reached when the key is held in memory as something else, for example after SetObject
        // was called with it.
        return value is long number ? number : throw new InvalidCastException($"{key} is not a 64-bit integer.");
    }

    /// <summary>Gives the same object at every call.</summary>
    public T? GetObject<T>(string key, T? defaultValue = default, bool wrapInCacheObject = true) =>
        GetParsed(key, defaultValue, wrapInCacheObject, Deserialize<T>);

    /// <inheritdoc cref="GetObject"/>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public Dictionary<T, U>? GetDictionary<T, U>(
        string key, Dictionary<T, U>? defaultValue = null, bool wrapInCacheObject = true)
        where T : notnull => GetParsed(key, defaultValue, wrapInCacheObject, Deserialize<T, U>);

    public virtual bool HasDataKey(string key) => _parsed.ContainsKey(key) || Preferences.HasKey(key);

    /// <summary>Every key written through this cache: the list itself, not a copy.</summary>
    public List<string> GetSavedKeys() => _keys.Keys;

    public virtual void Save()
    {
        // SetInt lists its own key, so it runs before the list is stored, and Preferences.Save
        // comes last to cover both. The maximum means that the recorded count does not shrink when
        // fewer values are in use.
        SetInt(CACHE_AVERAGE_COUNT, Math.Max(_parsed.Count, GetInt(CACHE_AVERAGE_COUNT)));
        _keys.StoreIfChanged();
        Preferences.Save();
    }

    public virtual void DeleteKey(string key) => DeleteLocalKey(key);

    /// <summary>Deletes every listed key. What other code wrote straight to the preferences stays.</summary>
    public virtual void DeleteDataCache()
    {
        // Goes straight to the preferences because DeleteLocalKey would remove entries from the
        // list while the loop walks it.
        foreach (var key in _keys.Keys)
            Preferences.DeleteKey(key);
        Preferences.DeleteKey(CACHE_KEYS_KEY);
        _keys.Clear();
        _parsed.Clear();
        Preferences.Save();
    }

    internal void DeleteLocalKey(string key)
    {
        // All three places must forget the key: a value left in _parsed would still be returned by
        // the getters after the deletion.
        Evict(key);
        _keys.Remove(key);
        Preferences.DeleteKey(key);
    }

    /// <summary>Makes the next read of a key go to the preferences.</summary>
    internal void Evict(string key) => _parsed.Remove(key);

    protected void AddCacheKey(string key) => _keys.Add(key);

    /// <summary>
    /// Lets a subclass decide what losing focus does; DataCache overrides it to upload as well when
    /// its configuration says so.
    /// </summary>
    protected virtual void SaveOnUnfocus() => Save();

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveOnUnfocus();
    }

    private void SetParsed(string key, object? value, string text)
    {
        // Holds the caller's own object, not a copy. Changing that object later shows in reads
        // from memory, but the stored text stays as it was until the value is set again.
        _parsed[key] = value;
        SetString(key, text);
    }

    private T? GetParsed<T>(string key, T? defaultValue, bool wrapped, Func<string, bool, T?> parse)
    {
        // A remembered null is returned as null, without falling back to the default. The cast
        // throws if the key is held as an incompatible type.
        if (_parsed.TryGetValue(key, out var value))
            return (T?)value;
        // Empty text counts as missing. The default is not remembered, unlike in GetLong, so the
        // next call may pass a different one.
        if (GetString(key) is not { Length: > 0 } text)
            return defaultValue;

        // A failing parse throws before anything is stored in memory, so the next read tries the
        // text again.
        var parsed = parse(text, wrapped);
        _parsed[key] = parsed;
        return parsed;
    }
}
