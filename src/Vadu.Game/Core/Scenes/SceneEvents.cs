namespace Vadu.Game.Core.Scenes;

/// <summary>Something happened to a scene that the scene service manages.</summary>
public abstract record SceneEvent(string SceneName);

/// <summary>The scene is loaded and live.</summary>
public sealed record SceneLoadedEvent(string SceneName) : SceneEvent(SceneName);

/// <summary>The scene is gone.</summary>
public sealed record SceneUnloadedEvent(string SceneName) : SceneEvent(SceneName);
