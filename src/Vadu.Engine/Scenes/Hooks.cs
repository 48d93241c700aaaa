using System.Collections.Concurrent;
using System.Reflection;

namespace Vadu.Engine.Scenes;

/// <summary>The hooks that the engine keeps a calling list for.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Focus = 16,
    Pause = 32,
    Quit = 64,
}

/// <summary>Finds which hooks a class overrides, so that objects without them cost nothing per frame.</summary>
internal static class HookScanner
{
    public static readonly Hooks[] All = Enum.GetValues<Hooks>()[1..];

    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Scan);

    private static Hooks Scan(Type type)
    {
        var found = Hooks.None;
        foreach (var hook in All)
        {
            Type[] parameters = hook is Hooks.Focus or Hooks.Pause ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(SceneObject))
                found |= hook;
        }

        return found;
    }
}
