namespace Vadu.Game.Core;

/// <summary>Look-ups in tables and records that allocate no closure, since views make them every frame.</summary>
public static class ListLookup
{
    /// <summary>The first row with the given key, or null.</summary>
    public static TRow? Find<TRow, TKey>(
        this List<TRow> rows, TKey key, Func<TRow, TKey> keyOf, IEqualityComparer<TKey>? comparer = null)
        where TRow : class
    {
        comparer ??= EqualityComparer<TKey>.Default;
        foreach (var row in rows)
        {
            if (comparer.Equals(keyOf(row), key))
                return row;
        }

        return null;
    }
}
