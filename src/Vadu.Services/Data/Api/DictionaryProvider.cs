using System.Collections.Concurrent;

namespace Vadu.Services.Data.Api;

/// <summary>A pool of dictionaries for forms and headers, whose keys match in any letter case.</summary>
public sealed class DictionaryProvider(int defaultCapacity)
{
    private readonly ConcurrentQueue<Dictionary<string, string>> _idle = [];

    public Dictionary<string, string> GetDictionary() =>
        _idle.TryDequeue(out var dictionary) ? dictionary : new(defaultCapacity, StringComparer.OrdinalIgnoreCase);

    public void ReturnDictionary(Dictionary<string, string> dict)
    {
        dict.Clear();
        if (dict.Comparer.Equals(StringComparer.OrdinalIgnoreCase))
            _idle.Enqueue(dict);
    }
}
