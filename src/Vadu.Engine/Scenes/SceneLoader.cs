namespace Vadu.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene, and cancels the loads that have not yet built theirs.</summary>
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by address.</summary>
public static class SceneLoader
{
    private static readonly ProcessLocal<State> Local = new(() => new State());

    /// <summary>The home of objects that survive every load.</summary>
    public static Scene Persistent => Local.Value.Persistent ??= OpenPersistent();

    /// <summary>Where new objects go when they have no better parent.</summary>
    public static Scene Active
    {
        get => Local.Value.Active is { IsLoaded: true } scene ? scene : Loaded.LastOrDefault() ?? Persistent;
        set => Local.Value.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Local.Value.Loaded;

    public static void Register(string address, Func<Scene> build) => Local.Value.Builders[address] = build;

    public static bool Exists(string address) => Local.Value.Builders.ContainsKey(address);

    public static Scene? FindLoaded(string address) => Local.Value.Loaded.Find(scene => scene.Name == address);

    /// <summary>Builds a scene in the next frame. The task ends after its objects' first frame.</summary>
    public static async Task<Scene> Load(string address, LoadMode mode = LoadMode.Single, bool makeActive = true)
    {
        var state = Local.Value;
        if (!state.Builders.TryGetValue(address, out var build))
            throw new KeyNotFoundException($"No scene has the address \"{address}\".");

        if (mode == LoadMode.Single)
        {
            state.Loaded.ForEach(replaced => replaced.Destroy());
            state.SingleLoads++;
        }

        var singleLoads = state.SingleLoads;
        await Delay.NextFrame();
        if (singleLoads != state.SingleLoads)
            throw new OperationCanceledException($"The load of \"{address}\" was overtaken by another.");

        var scene = build();
        scene.Name = address;
        scene.Destroyed += () => state.Loaded.Remove(scene);
        state.Loaded.Add(scene);
        if (makeActive || state.Active is null)
            state.Active = scene;
        scene.Open();

        await Delay.NextFrame();
        return scene;
    }

    /// <summary>Destroys a scene at the end of this frame, if it is loaded. The task ends once it is gone.</summary>
    public static Task Unload(string address)
    {
        var scene = FindLoaded(address);
        scene?.Destroy();
        return Delay.Until(() => scene is not { IsDestroyed: false });
    }

    /// <summary>Every live node or behaviour that is a <typeparamref name="T"/>. Too slow for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Loaded.Append(Persistent).SelectMany(scene => scene.GetAllBelow<T>(includeInactive))];

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    private static Scene OpenPersistent()
    {
        var scene = new Scene("Persistent");
        scene.Open();
        return scene;
    }

    private sealed class State
    {
        public readonly Dictionary<string, Func<Scene>> Builders = [];
        public readonly List<Scene> Loaded = [];
        public Scene? Persistent;
        public Scene? Active;
        public int SingleLoads;
    }
}
