namespace Vadu.Game.Shop.Catalogue;

/// <summary>An imported reward, which item rows name by its id.</summary>
public sealed class ShopRewardConfigDTO
{
    public string id = "";
    public string graphicsId = "";
    public int amount;
    public string type = "";
    public string productId = "";
}

/// <summary>An imported shop item.</summary>
public sealed class ShopItemConfigDTO
{
    public string id = "";
    public string title = "";
    public int maxPurchasesCount;
    public string type = "";
    public ShopCostModel costModel = new();
    public List<string> itemRewards = [];
    public string localization = "";

    public EItemType ItemType => type.ToLowerInvariant() switch
    {
        "elitepack" => EItemType.ElitePack,
        "offer" => EItemType.Offer,
        "ad" => EItemType.Ad,
        _ => EItemType.Default,
    };
}

/// <summary>An imported shop section.</summary>
public sealed class ShopSectionConfigDTO
{
    public string id = "";
    public string graphicsId = "";
    public string sectionPrefab = "";

    /// <summary>Another heading for the column of <see cref="sectionPrefab"/>.</summary>
    public string sectionTemplate = "";

    public string titleId = "";
    public string color = "";
    public List<string> sectionItems = [];

    public Color Color => Color.TryParse(color, out var parsed) ? parsed : Color.White;
}
