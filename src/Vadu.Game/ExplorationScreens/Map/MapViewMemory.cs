namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>
/// Where the player had the map's view when they last left the map, so that coming back, from the colony or the
/// planets, finds the view there. It lasts for one run of the game: a restart opens the map at its usual view.
/// </summary>
public sealed class MapViewMemory : IDisposable
{
    /// <summary>The ground amid the player's view, and its zoom; nothing until the map is first left.</summary>
    public (Vector3 Focus, float Zoom)? LeftAt { get; set; }

    public void Dispose() => LeftAt = null;
}
