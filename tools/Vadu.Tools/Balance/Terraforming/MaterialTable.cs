/*
 * Holds the materials that rovers can find and writes them, together with the crafted ones and the
 * rarities, into the game's config. Sites filter Found by place and phase to get their drops,
 * while the analyses draw on All. The two ToRow overloads turn a material and a rarity into their
 * config rows.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using static Vadu.Tools.Balance.Terraforming.Rarity;

namespace Vadu.Tools.Balance.Terraforming;

/// <summary>What rovers find, from which phase and where. Crafted materials come from the recipes.</summary>
internal static class MaterialTable
{
    /// <summary>
    /// The order carries meaning. SiteTable uses a row's position to decide where a material is
    /// rich, so an inserted row shifts that for those after it, and it counts on the rarest coming
    /// last. A phase is only a lower bound: circuit says 14, but the first crashed ship to yield it
    /// lies in a sector of phase 15, so analyses ask for it from 16. Past phase 1, a material that
    /// no site yields would make Site.FirstPhaseOf throw.
    /// </summary>
    public static readonly Material[] Found =
    [
        new("iron_ore", Common, 1, "Crater", "Mountain"),
        new("ice", Common, 1, "Crater", "Rift"),
        new("silica", Common, 1, "Arch", "Ruins"),
        new("basalt", Common, 1, "Mountain", "Volcano"),
        new("scrap", Common, 3, "Crashed Ship", "Ruins"),
        new("sulfur", Common, 4, "Volcano", "Rift"),
        new("moss", Common, 4, "Crater", "Mountain", "Arch") { NeedsGreen = true },
        new("pink_salt", Common, 8, "Arch", "Rift"),
        new("copper", Rare, 3, "Rift", "Mountain", "Crashed Ship"),
        new("quartz", Rare, 6, "Arch", "Ruins"),
        new("circuit", Rare, 14, "Crashed Ship"),
        new("glowcap", Rare, 18, "Rift", "Crashed Ship", "Ruins") { NeedsGreen = true },
        new("obsidian", Rare, 21, "Volcano"),
        new("titanium", Rare, 29, "Mountain", "Crater"),
        new("wild_seeds", Rare, 38, "Arch", "Volcano") { NeedsGreen = true },
        new("star_iron", Extraordinary, 24, "Crater", "Crashed Ship"),
        new("relic", Extraordinary, 34, "Ruins"),
        new("fire_opal", Extraordinary, 52, "Volcano", "Arch"),
        new("power_core", Extraordinary, 62, "Crashed Ship"),
        new("amber", Extraordinary, 74, "Mountain", "Volcano", "Ruins") { NeedsGreen = true },
        new("vadu_lily", Extraordinary, 86, "Crater", "Rift") { NeedsGreen = true },
    ];

    /// <summary>
    /// Found materials come first, and the analyses start their queue in this order, so crafted
    /// ones begin behind them.
    /// </summary>
    public static IEnumerable<Material> All => Found.Concat(RecipeTable.Results);

    public static string NameTerm(string id) => $"MATERIAL_{id.ToUpperInvariant()}_NAME";

    public static void Fill(GameConfigService data)
    {
        data.GetConfig<MaterialsConfig>().explorationItems = [.. All.Select(ToRow)];
        data.GetConfig<MaterialsRarityConfig>().materialsRarity = [.. Rarity.All.Select(ToRow)];
    }

    /// <summary>
    /// The crafted case is tested first, so a material without places counts as crafted whatever
    /// its NeedsGreen says. Crafting also triples the gem cost of its rarity.
    /// </summary>
    private static ExplorationItemConfig ToRow(Material material) => new()
    {
        id = material.Id,
        name = NameTerm(material.Id),
        description = $"MATERIAL_{material.Id.ToUpperInvariant()}_DESCRIPTION",
        asset = material.Id,
        rarity = material.Rarity.Id,
        source = material switch
        {
            { IsCrafted: true } => ExplorationItemConfig.CraftedSource,
            { NeedsGreen: true } => ExplorationItemConfig.TerraformedSource,
            _ => ExplorationItemConfig.ExplorationSource,
        },
        unitGemCost = material.Rarity.GemValue * (material.IsCrafted ? 3 : 1),
        placesToFindIt = string.Join(',', material.Places),
    };

    /// <summary>
    /// The rarity's id is also the type in SiteTable's drop modifiers, and it forms the text term
    /// and the background's name here.
    /// </summary>
    private static ExplorationItemRarity ToRow(Rarity rarity) => new()
    {
        id = rarity.Id,
        name = $"RARITY_{rarity.Id.ToUpperInvariant()}",
        color = rarity.Colour,
        asset = $"background_{rarity.Id}",
        initialCap = rarity.Cap,
        excessMultiplier = rarity.CashValue,
    };
}
