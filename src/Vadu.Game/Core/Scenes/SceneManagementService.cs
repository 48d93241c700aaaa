using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Core.Scenes;

/// <summary>Loads, unloads and swaps the content scenes, and restarts the game.</summary>
public sealed class SceneManagementService(IRoutineRunner routines, EventDispatcher events) : IDisposable
{
    private readonly Dictionary<string, Scene> _scenes = [];
    private Scene? _persistentScene;

    public Scene ActiveScene => SceneLoader.Active;

    /// <summary>The scene that the last switch left, for a way back to where the player came from.</summary>
    public string? LeftScene { get; private set; }

    /// <summary>The callback runs when the scene is ready, which is at once if it already was.</summary>
    public void LoadScene(string sceneAddress, bool additive, bool setAsActiveScene, Action? callback = null)
    {
        if (_scenes.ContainsKey(sceneAddress))
            callback?.Invoke();
        else if (additive)
            routines.StartRoutine(this, Load(sceneAddress, LoadMode.Additive, setAsActiveScene, callback));
        else
            routines.StartRoutine(this, Replace(sceneAddress, callback));
    }

    /// <summary>Only unloads what this service loaded, and never the persistent scene.</summary>
    public void UnloadScene(string sceneAddress, Action? callback = null)
    {
        if (CanUnload(sceneAddress))
            routines.StartRoutine(this, Unload(sceneAddress, callback));
        else
            callback?.Invoke();
    }

    public void TransitionToScene(string toSceneAddress, Action? callback = null)
    {
        LeftScene = ActiveScene.Name;
        UnloadScene(LeftScene, () => LoadScene(toSceneAddress, additive: true, setAsActiveScene: true, callback));
    }

    public void SetPersistentScene(string sceneAddress) =>
        _persistentScene = _scenes.GetValueOrDefault(sceneAddress) ?? _persistentScene;

    public void Persist(Node objectToPersist) => _persistentScene?.Add(objectToPersist);

    /// <summary>Ends every game service, resets the shared ones and runs the whole start-up again.</summary>
    public void RestartGame()
    {
        ServiceLocator.UnregisterAll();
        ServicesManager.Instance?.ResetAllServices();
        SceneLoader.Load(SceneNames.Bootstrap).EndRunOnFailure();
    }

    public void Dispose()
    {
        routines.StopAllRoutines(this);
        _scenes.Clear();
        _persistentScene = null;
    }

    private bool CanUnload(string address) => _scenes.TryGetValue(address, out var scene) && scene != _persistentScene;

    private IEnumerator<Wait> Replace(string address, Action? callback)
    {
        foreach (var loaded in _scenes.Keys.Where(CanUnload).ToArray())
            yield return Wait.For(Unload(loaded, callback: null));

        var mode = _persistentScene is null ? LoadMode.Single : LoadMode.Additive;
        yield return Wait.For(Load(address, mode, makeActive: true, callback));
    }

    private IEnumerator<Wait> Load(string address, LoadMode mode, bool makeActive, Action? callback)
    {
        var previous = ActiveScene;
        var residents = previous.Children.ToArray();
        var loading = SceneLoader.Load(address, mode, makeActive);
        loading.EndRunOnFailure();
        yield return Wait.For(loading);
        if (SceneLoader.FindLoaded(address) is not { } scene)
            yield break;

        // What was created during the load had nowhere else to go, but belongs to the new scene.
        if (makeActive && mode == LoadMode.Additive)
            scene.AddRange([.. previous.Children.ToArray().Except(residents)]);

        _scenes[address] = scene;
        events.Raise(new SceneLoadedEvent(address));
        callback?.Invoke();
    }

    private IEnumerator<Wait> Unload(string address, Action? callback)
    {
        yield return Wait.For(SceneLoader.Unload(address));
        _scenes.Remove(address);
        events.Raise(new SceneUnloadedEvent(address));
        callback?.Invoke();
    }
}
