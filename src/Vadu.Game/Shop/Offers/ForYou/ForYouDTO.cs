/*
 * Carries one imported offer as plain public fields, from which ForYouOfferConfig.LoadData fills
 * the config that the shop works with.
 */
namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>An imported for-you offer.</summary>
public sealed class ForYouDTO
{
    public int id;
    public string title = "";
    public string message = "";
    public int secondsDuration;
    public int value;
    public string appearanceType = "";
    public int appearanceValue;
    public int presetId;
    public ShopCostModel cost = new();
    public List<RewardConfig> reward = [];
}
