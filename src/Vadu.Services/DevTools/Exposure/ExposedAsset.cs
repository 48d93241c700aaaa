namespace Vadu.Services.DevTools.Exposure;

/// <summary>
/// The base of an exposed class that lives in no scene, such as a set of commands. The inspector lists it from its
/// first <see cref="Load{T}"/> to the end of the process.
/// </summary>
public abstract class ExposedAsset
{
    private static readonly ProcessLocal<List<ExposedAsset>> Held = new(() => []);

    public static IReadOnlyList<ExposedAsset> Loaded => Held.Value;

    public virtual string Name => GetType().Name;

    /// <summary>Tells this instance from the others of the process, by the order in which they were loaded.</summary>
    public int InstanceId { get; private set; }

    /// <summary>The one instance of a class.</summary>
    public static T Load<T>()
        where T : ExposedAsset, new()
    {
        if (Held.Value.Find(asset => asset.GetType() == typeof(T)) is not T loaded)
            Held.Value.Add(loaded = new T { InstanceId = Held.Value.Count + 1 });
        return loaded;
    }
}
