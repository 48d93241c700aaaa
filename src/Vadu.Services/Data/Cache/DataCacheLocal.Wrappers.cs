/*
 * Converts values to and from the JSON text that the cache stores. A value can be wrapped in a
 * Cache object, and a dictionary is written as a DictionaryCache. Wrapped and bare JSON differ in
 * shape, so text must be read with the flag that fits how it was written.
 */
using System.Runtime.Serialization;
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Data.Cache;

public partial class DataCacheLocal
{
    public static bool IsSupportedType<T>() => IsSupportedType(typeof(T));

    /// <summary>
    /// The attribute is not inherited here, so a class derived from a serializable one needs its
    /// own mark unless another test accepts it.
    /// </summary>
    public static bool IsSupportedType(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        || type.IsAssignableTo(typeof(ISerializable))
        || type.IsAssignableTo(typeof(SceneObject))
        || type.IsEngineSerialized();

    protected internal static T? Deserialize<T>(string json, bool wrapInCacheObject) =>
        wrapInCacheObject ? Json.Read<Cache<T>>(json).value : Json.Read<T>(json);

    /// <summary>
    /// Serialize for dictionaries has no flag and writes the wrapped form; passing false is for
    /// text that holds a plain JSON dictionary.
    /// </summary>
    protected static Dictionary<T, U> Deserialize<T, U>(string json, bool wrapInCacheObject)
        where T : notnull =>
        wrapInCacheObject ? Json.Read<DictionaryCache<T, U>>(json).dict : Json.Read<Dictionary<T, U>>(json);

    protected static string Serialize<T>(T obj, bool wrapInCacheObject) =>
        Json.Write(wrapInCacheObject ? new Cache<T>(obj) : obj);

    protected static string Serialize<T, U>(Dictionary<T, U> dictionary)
        where T : notnull => Json.Write(new DictionaryCache<T, U>(dictionary));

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
                // Zip stops at the shorter array, and a repeated key takes its last value: keys a,
                // b, a with values 1, 2, 3 give a = 3 and b = 2.
                foreach (var (key, value) in keys.Zip(values))
                    result[key] = value;
                return result;
            }
        }
    }
}
