using Vadu.Game.Core.Clock;
using Vadu.Game.Shop;

namespace Vadu.Game.Meta.Directors;

/// <summary>A member of staff who is hired once and gives a permanent bonus.</summary>
public sealed class DirectorConfig
{
    /// <summary>Also the id of the token that marks the director as hired.</summary>
    public string id = "";

    public string name = "";
    public string description = "";
    public string informationDescription = "";
    public EDirectorRole role;
    public EDirectorImprovement improvement;
    public int improvementValue;
    public ShopCostModel costModel = new();

    /// <summary>What the director adds to the value of a special offer.</summary>
    public int gemsCost;

    public string GetImprovementValueFormatted() => improvement switch
    {
        EDirectorImprovement.NONE => $"{improvementValue}",
        EDirectorImprovement.INCREASE_AWAY_TIME => $"+{improvementValue / 60}{Durations.LongMinuteUnit}",
        _ => $"+{improvementValue}%",
    };

    /// <summary>The item of the director's card. It has no rewards: the card hires.</summary>
    public ShopItemInfo ToItem() => new(id, offerId: 1, [], costModel, EItemType.Offer, EShopItemSizeType.Big);
}
