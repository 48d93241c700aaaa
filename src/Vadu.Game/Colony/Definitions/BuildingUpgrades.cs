namespace Vadu.Game.Colony.Definitions;

/// <summary>An upgrade track. Crafting tracks are named after their recipe, warehouse tracks after a rarity.</summary>
public sealed class BuildingUpgrades
{
    public string upgradeNameId = "";
    public string upgradeName = "";
    public string upgradeDescription = "";
    public string spriteImageAddress = "field_icon";
    public List<UpgradeLevel> upgradelevels = [];

    /// <summary>The level that follows the given number of bought levels; null at the maximum.</summary>
    public UpgradeLevel? GetLevelAfter(int bought) =>
        bought >= 0 && bought < upgradelevels.Count ? upgradelevels[bought] : null;

    /// <summary>What the first so many levels add to a stat.</summary>
    public float SumOf(EStatUpgradeType stat, int levels)
    {
        var sum = 0f;
        for (var i = 0; i < levels && i < upgradelevels.Count; i++)
        {
            foreach (var upgrade in upgradelevels[i].statsUpgrades)
                sum += upgrade.StatToImprove == stat ? upgrade.amount : 0;
        }

        return sum;
    }
}
