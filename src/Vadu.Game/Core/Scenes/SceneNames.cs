namespace Vadu.Game.Core.Scenes;

/// <summary>The addresses of the game's scenes.</summary>
public static class SceneNames
{
    public const string Bootstrap = "Bootstrap";

    /// <summary>Runs the start-up and stays loaded, beneath the others, until a restart.</summary>
    public const string Persistent = "PersistantScene";

    public const string Colony = "Main";
    public const string Map = "Map_Scene";
    public const string Terraforming = "Planet_terraformation";
    public const string Planets = "Planets";
}
