/*
 * Adds values that expire. A setter with a lifetime writes the value in the ordinary way, then
 * SetDurationForKey stores the end time, in Unix milliseconds, under a companion key. The
 * temporary getters compare that time with the clock and return the caller's default once it has
 * passed. Expiry deletes nothing, so the ordinary getters still return an old value.
 */
using System.Diagnostics.CodeAnalysis;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Data.Cache;

// A temporary value is an ordinary one plus a companion key that says when it stops being valid.
public partial class DataCacheLocal
{
    /// <summary>
    /// Part of the stored format: with another suffix, the end times already saved would not be
    /// found and their values would count as expired. An ordinary key must not have the name of a
    /// temporary key plus this suffix.
    /// </summary>
    public const string TEMP_KEY_SUFFIX = "_date";

    /// <summary>Unix milliseconds.</summary>
    public long GetTimeStamp(long offset = 0) => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds() + offset;

    /// <inheritdoc cref="GetTimeStamp(long)"/>
    public long GetTimeStamp(int duration, TIME_UNIT timeUnit) => GetTimeStamp(duration * (long)timeUnit);

    public void SetInt(string key, int value, Lifetime lifetime)
    {
        // Writing again restarts the lifetime from the present moment, whatever was left of the
        // old one.
        SetInt(key, value);
        SetDurationForKey(key, lifetime);
    }

    public void SetLong(string key, long value, Lifetime lifetime)
    {
        SetLong(key, value);
        SetDurationForKey(key, lifetime);
    }

    public void SetFloat(string key, float value, Lifetime lifetime)
    {
        SetFloat(key, value);
        SetDurationForKey(key, lifetime);
    }

    public void SetString(string key, string? value, Lifetime lifetime)
    {
        SetString(key, value);
        SetDurationForKey(key, lifetime);
    }

    /// <summary>
    /// SetInt writes the companion key as well, so no separate call is needed here.
    /// </summary>
    public void SetBool(string key, bool value, Lifetime lifetime) => SetInt(key, value ? 1 : 0, lifetime);

    public void SetObject<T>(string key, T value, Lifetime lifetime, bool wrapInCacheObject = true)
    {
        SetObject(key, value, wrapInCacheObject);
        SetDurationForKey(key, lifetime);
    }

    public void SetDictionary<T, U>(string key, Dictionary<T, U> dictionary, Lifetime lifetime)
        where T : notnull
    {
        SetDictionary(key, dictionary);
        SetDurationForKey(key, lifetime);
    }

    public void SetInt(string key, int value, int duration, TIME_UNIT timeUnit) =>
        SetInt(key, value, new Duration(duration, timeUnit));

    public void SetLong(string key, long value, int duration, TIME_UNIT timeUnit) =>
        SetLong(key, value, new Duration(duration, timeUnit));

    public void SetFloat(string key, float value, int duration, TIME_UNIT timeUnit) =>
        SetFloat(key, value, new Duration(duration, timeUnit));

    public void SetString(string key, string? value, int duration, TIME_UNIT timeUnit) =>
        SetString(key, value, new Duration(duration, timeUnit));

    public void SetBool(string key, bool value, int duration, TIME_UNIT timeUnit) =>
        SetBool(key, value, new Duration(duration, timeUnit));

    public void SetObject<T>(string key, T value, int duration, TIME_UNIT timeUnit, bool wrapInCacheObject = true) =>
        SetObject(key, value, new Duration(duration, timeUnit), wrapInCacheObject);

    public void SetDictionary<T, U>(string key, Dictionary<T, U> dictionary, int duration, TIME_UNIT timeUnit)
        where T : notnull => SetDictionary(key, dictionary, new Duration(duration, timeUnit));

    /// <summary>
    /// The default comes back for an expired value, for a missing one, and for one written without
    /// a lifetime.
    /// </summary>
    public int GetTemporaryInt(string key, int defaultValue = 0) =>
        IsFresh(key) ? GetInt(key, defaultValue) : defaultValue;

    public long GetTemporaryLong(string key, long defaultValue = 0) =>
        IsFresh(key) ? GetLong(key, defaultValue) : defaultValue;

    public float GetTemporaryFloat(string key, float defaultValue = 0) => IsFresh(key) ? GetFloat(key) : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetTemporaryString(string key, string? defaultValue = null) =>
        IsFresh(key) ? GetString(key, defaultValue) : defaultValue;

    public bool GetTemporaryBool(string key, bool defaultValue = false) =>
        IsFresh(key) ? GetBool(key, defaultValue) : defaultValue;

    public T? GetTemporaryObject<T>(string key, T? defaultValue = default) =>
        IsFresh(key) ? GetObject(key, defaultValue) : defaultValue;

    public Dictionary<T, U>? GetTemporaryDictionary<T, U>(string key, Dictionary<T, U>? defaultValue = null)
        where T : notnull => IsFresh(key) ? GetDictionary(key, defaultValue) : defaultValue;

    /// <summary>
    /// A missing companion key reads as 0, which lies in the past, so the value is not fresh. The
    /// end itself is excluded: a value stored at 1000 for 500 ms is fresh at 1499 and expired at
    /// 1500.
    /// </summary>
    private bool IsFresh(string key) => GetTimeStamp() < GetLong(key + TEMP_KEY_SUFFIX);

    private void SetDurationForKey(string key, Lifetime lifetime)
    {
        var now = GetTimeStamp();
        var expiry = now + lifetime.Milliseconds;
        // The first test catches a sum too large for a long, the second a sum that ends up below
        // the present time. A lifetime of zero passes both and gives a value that is expired at
        // once.
        var overflows = expiry > long.MaxValue || expiry < now;
        if (overflows)
        {
            QorLog.Error(
                LogEmitterId,
                $"Overflow when trying to add {lifetime.Milliseconds} to {now}! Capping at {long.MaxValue}");
        }

        // After an overflow the cap makes the value last practically for ever. SetLong also lists
        // the companion key, so DeleteDataCache removes it with the rest, and keeps the number in
        // memory, which spares IsFresh a parse at each read.
        SetLong(key + TEMP_KEY_SUFFIX, overflows ? long.MaxValue : (long)expiry);
    }
}
