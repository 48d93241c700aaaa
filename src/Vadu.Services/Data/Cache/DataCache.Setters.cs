/*
 * Adds versions of the typed setters that take a saveOnline flag. The value first goes through the
 * local setter, then the key goes to Mirror, which lists and queues it when the flag is set. The
 * queue receives the key without the value, so the local write has to come first. The obsolete
 * methods forward to these setters with the flag set, except SaveOnline, which forwards to Save.
 */
namespace Vadu.Services.Data.Cache;

// Each setter writes locally, like its namesake without the flag, and can queue the value for the backend too.
public sealed partial class DataCache
{
    public void SetInt(string key, int value, bool saveOnline)
    {
        SetInt(key, value);
        Mirror(key, saveOnline);
    }

    public void SetLong(string key, long value, bool saveOnline)
    {
        SetLong(key, value);
        Mirror(key, saveOnline);
    }

    public void SetFloat(string key, float value, bool saveOnline)
    {
        SetFloat(key, value);
        Mirror(key, saveOnline);
    }

    public void SetString(string key, string? value, bool saveOnline)
    {
        SetString(key, value);
        Mirror(key, saveOnline);
    }

    /// <summary>
    /// The SetInt overload already calls Mirror, so a second call here would queue the key twice.
    /// </summary>
    public void SetBool(string key, bool value, bool saveOnline) => SetInt(key, value ? 1 : 0, saveOnline);

    public void SetObject<T>(string key, T value, bool saveOnline, bool wrapInCacheObject)
    {
        // The stored JSON depends on wrapInCacheObject, so a later GetObject that has to parse the
        // text needs the same value for its own flag.
        SetObject(key, value, wrapInCacheObject);
        Mirror(key, saveOnline);
    }

    public void SetDictionary<T, U>(string key, Dictionary<T, U> dictionary, bool saveOnline)
        where T : notnull
    {
        SetDictionary(key, dictionary);
        Mirror(key, saveOnline);
    }

    [Obsolete("Use SetInt with saveOnline parameter set to true instead")]
    public void SetIntOnline(string key, int value) => SetInt(key, value, saveOnline: true);

    [Obsolete("Use SetLong with saveOnline parameter set to true instead")]
    public void SetLongOnline(string key, long value) => SetLong(key, value, saveOnline: true);

    [Obsolete("Use SetFloat with saveOnline parameter set to true instead")]
    public void SetFloatOnline(string key, float value) => SetFloat(key, value, saveOnline: true);

    [Obsolete("Use SetString with saveOnline parameter set to true instead")]
    public void SetStringOnline(string key, string? value) => SetString(key, value, saveOnline: true);

    [Obsolete("Use SetBool with saveOnline parameter set to true instead")]
    public void SetBoolOnline(string key, bool value) => SetBool(key, value, saveOnline: true);

    /// <summary>
    /// Wrapping is fixed to true here, which matches the default of GetObject.
    /// </summary>
    [Obsolete("Use SetObject<T> with the saveOnline parameter set to true instead")]
    public void SetObjectOnline<T>(string key, T value) =>
        SetObject(key, value, saveOnline: true, wrapInCacheObject: true);

    [Obsolete("Use SetDictionary with saveOnline parameter set to true instead")]
    public void SetDictionaryOnline<T, U>(string key, Dictionary<T, U> dictionary)
        where T : notnull => SetDictionary(key, dictionary, saveOnline: true);

    [Obsolete("Please use Save(true) instead of this method, may be removed in a future breaking version")]
    public void SaveOnline() => Save(upload: true);

    private void Mirror(string key, bool saveOnline)
    {
        // A local write leaves earlier listing alone: a key that was once written online stays in
        // OnlineKeys, but this new value is not queued.
        if (!saveOnline)
            return;

        // DeleteKey queues a deletion for the backend only if the key is found in this list, so a
        // key that is queued without being listed could not be deleted online later.
        OnlineKeys.Add(key);
        _queue.Enqueue(key);
    }
}
