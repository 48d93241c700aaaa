using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Catalogue;

/// <summary>The shop's fixed catalogue: its sections in display order, and its items.</summary>
public sealed class ShopConfig : AConfig
{
    /// <summary>The item that buys the premium road.</summary>
    public const string ElitePackId = "eliteoffer";

    public List<ShopSectionConfig> shopSections = [];
    public List<ShopItemConfig> shopItems = [];

    public override string Name => "ShopConfig";
    public List<ShopSectionConfig> Sections => shopSections;
    public List<ShopItemConfig> Items => shopItems;

    /// <summary>Rebuilds the catalogue from imported rows.</summary>
    public void Load(
        List<ShopSectionConfigDTO> sections, List<ShopItemConfigDTO> items, List<ShopRewardConfigDTO> rewards)
    {
        shopItems = items.ConvertAll(row =>
        {
            var item = new ShopItemConfig();
            item.LoadData(row, rewards);
            return item;
        });
        shopSections = sections.ConvertAll(row =>
        {
            var section = new ShopSectionConfig();
            section.LoadData(row, shopItems);
            return section;
        });
    }
}
