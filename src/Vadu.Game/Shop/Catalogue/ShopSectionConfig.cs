/*
 * Keeps one block of the shop's main tab, with its item ids resolved to catalogue items by
 * LoadData, which therefore needs the items loaded first.
 */
namespace Vadu.Game.Shop.Catalogue;

/// <summary>A block of the shop's main tab, with the catalogue items that it shows.</summary>
public sealed class ShopSectionConfig
{
    public string id = "";
    public string graphicsId = "";
    public string sectionPrefab = "";
    public string titleId = "";
    public Color color;
    public List<ShopItemConfig> sectionItems = [];

    public string Title => titleId;
    public List<ShopItemConfig> Items => sectionItems;
    public string SectionTemplate => sectionPrefab;
    public Color Color => color;

    public void LoadData(ShopSectionConfigDTO row, List<ShopItemConfig> items)
    {
        (id, titleId, graphicsId) = (row.id, row.titleId, row.graphicsId);
        // The template name counts only when the prefab name is empty.
        sectionPrefab = row.sectionPrefab.Length > 0 ? row.sectionPrefab : row.sectionTemplate;
        color = row.Color;
        // Ids that match no item are skipped; the rest keep the row's order and refer to the
        // catalogue's own objects.
        sectionItems =
            [.. row.sectionItems.Select(itemId => items.Find(item => item.id == itemId)).OfType<ShopItemConfig>()];
    }
}
