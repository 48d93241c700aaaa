using Vadu.Engine.Scenes;

namespace Vadu.Engine.Loading;

/// <summary>
/// The catalogue of assets, each made on first use. Addresses ignore case, and each type of asset has its own: a
/// building's template and its picture may share one.
/// </summary>
public static class Assets
{
    private static readonly ProcessLocal<Dictionary<Type, Dictionary<string, AssetEntry>>> Shelves = new(() => []);

    /// <summary>How many claims are open, for finding leaks.</summary>
    public static int OpenHandles => AllEntries.Sum(entry => entry.Holders);

    private static IEnumerable<AssetEntry> AllEntries => Shelves.Value.Values.SelectMany(shelf => shelf.Values);

    public static void Register<T>(string address, Func<T> make, params string[] labels)
        where T : class => Shelf<T>()[address] = new AssetEntry(make, labels);

    public static void RegisterTemplate(string address, Func<Node> build, params string[] labels) =>
        Register(address, () => new Template(address, build), labels);

    /// <summary>Registers a node class, such as a view, under its own name.</summary>
    public static void RegisterTemplate<T>(params string[] labels)
        where T : Node, new() => RegisterTemplate(typeof(T).Name, () => new T(), labels);

    /// <summary>Gives an asset a second address.</summary>
    public static void Alias<T>(string address, string original)
        where T : class => Register(address, () => Get<T>(original));

    public static bool Exists<T>(string address)
        where T : class => Shelf<T>().ContainsKey(address);

    public static IEnumerable<string> Addresses<T>()
        where T : class => Shelf<T>().Keys;

    /// <summary>The asset, at once and for good; null when the address is unknown.</summary>
    public static T? Find<T>(string address)
        where T : class => Shelf<T>().TryGetValue(address, out var entry) ? (T)entry.Pin() : null;

    public static T Get<T>(string address)
        where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the address \"{address}\".");

    public static AssetHandle<T> Load<T>(string address)
        where T : class => new(Shelf<T>().TryGetValue(address, out var entry) ? [entry] : []);

    /// <summary>Loads every asset that bears any of the labels.</summary>
    public static AssetHandle<object> LoadLabels(params string[] labels) =>
        new([.. AllEntries.Where(entry => entry.Labels.Intersect(labels).Any())]);

    public static Node Instantiate(string address, Node? parent = null) => Get<Template>(address).Instantiate(parent);

    /// <summary>Instantiates in the next frame. Gives null when the address is unknown or the parent is gone.</summary>
    public static async Task<Node?> InstantiateAsync(string address, Node? parent = null, bool inWorldSpace = false)
    {
        await Delay.NextFrame();
        return parent is { IsDestroyed: true } ? null : Find<Template>(address)?.Instantiate(parent, inWorldSpace);
    }

    private static Dictionary<string, AssetEntry> Shelf<T>()
    {
        var shelves = Shelves.Value;
        if (!shelves.TryGetValue(typeof(T), out var shelf))
            shelves[typeof(T)] = shelf = new Dictionary<string, AssetEntry>(StringComparer.OrdinalIgnoreCase);
        return shelf;
    }
}
