namespace Vadu.Game.Shop.Offers.Special;

/// <summary>An imported hand-made special offer. Exports may carry these; the shop generates its own.</summary>
public sealed class SpecialOfferConfigDTO
{
    public int id;
    public string size = "";
    public int secondsDuration;
    public int valueLabel;
    public ShopCostModel costModel = new();
    public List<RewardConfig> itemRewards = [];
}

/// <summary>A hand-made special offer, with its size parsed.</summary>
public sealed class SpecialOfferConfig
{
    public int id;
    public EShopItemSizeType size;
    public int secondsDuration;
    public int valueLabel;
    public ShopCostModel costModel = new();
    public List<RewardConfig> itemRewards = [];

    public void LoadData(SpecialOfferConfigDTO row)
    {
        (id, size) = (row.id, SpecialOffersConfig.GetSizeType(row.size));
        (secondsDuration, valueLabel) = (row.secondsDuration, row.valueLabel);
        (costModel, itemRewards) = (row.costModel, [.. row.itemRewards]);
    }
}

/// <summary>A hand-made pack of special offers for a range of populations.</summary>
public sealed class SpecialOfferPackConfig
{
    public int id;
    public int minPopulation;
    public int maxPopulation;
    public int cooldownSeconds;
    public List<SpecialOfferConfig> items = [];
}
