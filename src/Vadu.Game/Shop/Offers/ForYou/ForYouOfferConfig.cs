using Vadu.Engine.Serialization;

namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>A one-off bundle that unlocks at a level of the terraformer or lander track.</summary>
public sealed class ForYouOfferConfig
{
    public const string TerraformerTrack = "Terraformer";
    public const string LanderTrack = "Lander";

    [Stored] private int id;
    [Stored] private string title = "";
    [Stored] private string message = "";
    [Stored] private int secondsDuration;
    [Stored] private int value;
    [Stored] private string appearanceType = "";
    [Stored] private int appearanceValue;
    [Stored] private int presetId;
    [Stored] private ShopCostModel cost = new();
    [Stored] private List<RewardConfig> rewards = [];

    public int Id => id;
    public string Title => title;
    public string Message => message;
    public int SecondsDuration => secondsDuration;

    /// <summary>The percentage on the card's label.</summary>
    public int Value => value;

    public string AppearanceType => appearanceType;
    public int AppearanceValue => appearanceValue;
    public int PresetId => presetId;
    public ShopCostModel Cost => cost;

    /// <summary>Amounts of cash, gems and resources are percentages here; activation makes them absolute.</summary>
    public List<RewardConfig> Rewards => rewards;

    public void LoadData(ForYouDTO dto)
    {
        (id, title, message, secondsDuration, value) = (dto.id, dto.title, dto.message, dto.secondsDuration, dto.value);
        (appearanceType, appearanceValue, presetId) = (dto.appearanceType, dto.appearanceValue, dto.presetId);
        cost = new() { type = dto.cost.type, unit = dto.cost.unit, amount = dto.cost.amount };
        rewards = [.. rewards, .. dto.reward];
    }

    /// <summary>The item that sells this offer with the rewards fixed in its record.</summary>
    public ShopItemInfo ToItem(ForYouOfferProgression record, long now) =>
        new($"ForYouOffer{id}", id, record.rewards, cost, EItemType.Offer, EShopItemSizeType.Big, title, message,
            (int)Math.Clamp(record.startTimestamp + secondsDuration - now, 0, int.MaxValue), value);
}
