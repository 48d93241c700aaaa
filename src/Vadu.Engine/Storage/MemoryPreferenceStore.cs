/*
 * Keeps preferences in a dictionary: Commit applies a batch in which null removes its key, and
 * Load hands out a new dictionary, so that callers cannot alter the store.
 */
namespace Vadu.Engine.Storage;

/// <summary>Preferences that last as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = [];

    public Dictionary<string, object> Load() => new(_values);

    public void Commit(IReadOnlyDictionary<string, object?> changes, bool urgent)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }
}
