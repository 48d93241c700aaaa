namespace Vadu.Game.Core.Loading;

/// <summary>The labels that say when an asset is preloaded.</summary>
public static class AssetLabels
{
    public const string Preload = "preload";
    public const string Tutorial = "Tutorial";
    public const string InGame = "loadInGame";
    public const string Exploration = "exploration";

    /// <summary>What loads without holding anything up, once the colony is open.</summary>
    public static string[] AfterStart => [Buildings(2), Buildings(3), Buildings(4), InGame, Exploration];

    /// <summary>The label of the buildings of one stage of the game, from 1 to 4.</summary>
    public static string Buildings(int tier) => $"buildings_t{tier}";

    /// <summary>What must be in memory before the colony opens.</summary>
    public static string[] BeforeStart(bool isNewPlayer) =>
        isNewPlayer ? [Buildings(1), Preload, Tutorial] : [Buildings(1), Preload];
}
