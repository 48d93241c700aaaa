/*
 * Describes one catalogue material as plain data, and derives from its source string how the
 * player comes by it.
 */
namespace Vadu.Game.Crafting.Materials;

/// <summary>One material of the catalogue. Its id is also its token in the inventory.</summary>
public sealed class ExplorationItemConfig
{
    public const string CraftedSource = "crafted";
    public const string ExplorationSource = "exploration";
    public const string TerraformedSource = "exploration-terraformed";

    public string id = "";
    public string name = "";
    public string description = "";
    public string asset = "";
    public string rarity = "";
    public string source = "";
    public float unitGemCost;
    public string placesToFindIt = "";

    public bool IsCrafted => source == CraftedSource;
    /// <summary>
    /// A substring test, so "exploration-terraformed" counts as found exploring too, while
    /// "crafted" does not.
    /// </summary>
    public bool IsFoundExploring => source.Contains(ExplorationSource, StringComparison.Ordinal);
    public bool NeedsTerraformedSite => source == TerraformedSource;

    /// <summary>
    /// Entries are split at commas without trimming: "a, b" gives "a" and " b".
    /// </summary>
    public string[] GetPlacesToFindIt() => placesToFindIt.Split(',');
}
