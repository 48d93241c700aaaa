using System.Collections;

namespace Vadu.Game.Core;

/// <summary>One object per class, found by that class and listed in the order they were added.</summary>
internal sealed class TypeRegistry<TBase> : IEnumerable<TBase>
    where TBase : class
{
    private readonly OrderedDictionary<Type, TBase> _items = [];

    public void Add<T>(T item)
        where T : TBase => _items.Add(typeof(T), item);

    public T Get<T>()
        where T : TBase => (T)_items[typeof(T)];

    public void Clear() => _items.Clear();

    public OrderedDictionary<Type, TBase>.ValueCollection.Enumerator GetEnumerator() => _items.Values.GetEnumerator();

    IEnumerator<TBase> IEnumerable<TBase>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
