/*
 * Keeps its live entries in an ordered dictionary and uses two lists only as their stored form.
 * The serialiser calls one hook to fill the lists before writing and the other to rebuild the
 * entries after reading; between those calls the lists may be out of date.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vadu.Engine.Serialization;

/// <summary>A map that is stored as two parallel arrays, in the order its keys were added.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>, ISerializationHooks
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    /// <summary>
    /// These marked fields make RecordShape treat the type as a record, and their names are the
    /// JSON names, so renaming them orphans stored data.
    /// </summary>
    [Stored] private List<TKey> m_keys = [];
    [Stored] private List<TValue> m_values = [];

    public int Count => _entries.Count;
    public IEnumerable<TKey> Keys => _entries.Keys;
    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set => _entries[key] = value;
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value) => _entries.Add(key, value);

    public bool Remove(TKey key) => _entries.Remove(key);

    public void Clear() => _entries.Clear();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ISerializationHooks.OnBeforeSerialize()
    {
        m_keys = [.. _entries.Keys];
        m_values = [.. _entries.Values];
    }

    void ISerializationHooks.OnAfterDeserialize()
    {
        _entries.Clear();
        // Zip stops at the shorter list, and a repeated key takes its last value: keys a, b, a
        // with 1, 2, 3 give a = 3, b = 2.
        foreach (var (key, value) in m_keys.Zip(m_values))
            _entries[key] = value;
    }
}
