namespace Vadu.Game.ColonyScreens.World;

/// <summary>
/// Where the player had the colony's view when they last left the colony for another scene, so that coming back
/// finds the view there. It lasts for one run of the game: a restart frames the colony afresh.
/// </summary>
public sealed class ColonyViewMemory : IDisposable
{
    /// <summary>The ground amid the player's view, and its zoom; nothing until the colony is first left.</summary>
    public (Vector3 Focus, float Zoom)? LeftAt { get; set; }

    public void Dispose() => LeftAt = null;
}
