namespace Vadu.Engine.Storage;

/// <summary>One int, float or string per key, kept between runs. Main thread only.</summary>
/// <remarks>
/// Reads and writes touch memory alone. The changes of a frame go to the store together at its end, so a game
/// that is killed comes back to a state that some frame ended with.
/// </remarks>
public static class Preferences
{
    private static readonly ProcessLocal<State> Local = new(() => new State());

    public static IReadOnlyCollection<string> Keys => Local.Value.Values.Keys;

    /// <summary>Whether this frame has changed anything, which its end hands to the store.</summary>
    public static bool HasChanges => Local.Value.Changes.Count > 0;

    public static bool HasKey(string key) => Local.Value.Values.ContainsKey(key);

    /// <summary>The int, float or string under a key, or null.</summary>
    public static object? Find(string key) => Local.Value.Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key)
    {
        if (Local.Value.Values.Remove(key))
            Local.Value.Changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToArray())
            DeleteKey(key);
    }

    /// <summary>Has everything written as soon as this frame ends, rather than within the second.</summary>
    public static void Save() => Local.Value.SaveRequested = true;

    internal static void Open(IPreferenceStore store)
    {
        Local.Value.Store = store;
        Local.Value.Values = store.Load();
    }

    internal static void EndFrame()
    {
        var state = Local.Value;
        if (state.Changes.Count == 0 && !state.SaveRequested)
            return;

        state.Store?.Commit(state.Changes, state.SaveRequested);
        state.Changes.Clear();
        state.SaveRequested = false;
    }

    private static T Get<T>(string key, T fallback) => Find(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Find(key) is not T old || !old.Equals(value))
            Local.Value.Changes[key] = Local.Value.Values[key] = value;
    }

    private sealed class State
    {
        public IPreferenceStore? Store { get; set; }

        public Dictionary<string, object> Values { get; set; } = [];

        public Dictionary<string, object?> Changes { get; } = [];

        public bool SaveRequested { get; set; }
    }
}
