using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Foundation.Pooling;

/// <summary>A pool of empty dictionaries that keep the room they have grown to.</summary>
public sealed class DictPool<TKey, TValue>(int dictDefaultCapacity, int poolDefaultCapacity)
    : GenericPool<Dictionary<TKey, TValue>>(null, poolDefaultCapacity) where TKey : notnull
{
    public Dictionary<TKey, TValue> GetCopyOf(IReadOnlyDictionary<TKey, TValue>? dict)
    {
        var copy = GetOne();
        if (dict is not null)
            copy.Add(dict);
        return copy;
    }

    protected override Dictionary<TKey, TValue> GetNewInstance() => new(dictDefaultCapacity);

    protected override Dictionary<TKey, TValue> ClearItem(Dictionary<TKey, TValue> returnedItem)
    {
        returnedItem.Clear();
        return returnedItem;
    }
}
