namespace Vadu.Game.Exploration.Drops;

/// <summary>Materials were collected and should fly into the HUD.</summary>
public sealed record OnDropsCollectedEvent(IReadOnlyList<ExplorationDrop> drops)
{
    /// <summary>True for the extra drops of an ad.</summary>
    public bool extra { get; init; }

    public float duration { get; init; } = 0.5f;

    public Vector3 position { get; init; } = new(Screen.Width / 2f, Screen.Height / 2f, 0);
}
