namespace Vadu.Services.Data.Cache;

public partial class DataCacheLocal
{
    /// <summary>The stored form of a wrapped value.</summary>
    public sealed class Cache<T>(T value)
    {
        public T value = value;
    }

    /// <summary>The stored form of a dictionary: two parallel arrays.</summary>
    public sealed class DictionaryCache<T, U>(Dictionary<T, U> dictionary)
        where T : notnull
    {
        public T[] keys = [.. dictionary.Keys];
        public U[] values = [.. dictionary.Values];

        private DictionaryCache()
            : this([])
        {
        }

        public Dictionary<T, U> dict
        {
            get
            {
                var result = new Dictionary<T, U>(keys.Length);
                foreach (var (key, value) in keys.Zip(values))
                    result[key] = value;
                return result;
            }
        }
    }
}
