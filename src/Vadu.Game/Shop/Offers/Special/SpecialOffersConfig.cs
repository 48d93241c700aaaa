/*
 * Holds the tables from which packs are drawn, and finds rows in them by layout id, card size or
 * road tier. Layouts and sizes give the first matching row, while rules and discounts may overlap,
 * so one of the matching rows is drawn at random. The Update methods swap in whole tables.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>The rules from which packs of special offers are generated.</summary>
public sealed class SpecialOffersConfig : AConfig
{
    public List<SpecialOffersLayoutsConfig> specialOffersLayoutsConfig = [];
    public List<SpecialOffersSizeInfoConfig> specialOffersSizeInfoConfigs = [];
    public List<SpecialOffersDiscountConfig> specialOffersDiscountsConfigs = [];
    public List<SpecialOffersRulesConfig> specialOffersRulesConfigs = [];

    public override string Name => "SpecialOffersConfig";

    /// <summary>
    /// Ignores case, and takes null or unknown text as Big, so a misspelt size behaves as a Big
    /// one.
    /// </summary>
    public static EShopItemSizeType GetSizeType(string? size) => size?.ToLowerInvariant() switch
    {
        "medium" => EShopItemSizeType.Medium,
        "small" => EShopItemSizeType.Small,
        _ => EShopItemSizeType.Big,
    };

    public SpecialOffersLayoutsConfig? GetLayoutById(int id) => specialOffersLayoutsConfig.Find(row => row.id == id);

    public SpecialOffersSizeInfoConfig? GetOfferSizeInfo(EShopItemSizeType size) =>
        specialOffersSizeInfoConfigs.Find(row => row.OfferSize == size);

    public SpecialOffersRulesConfig? GetRulesFromTier(int tier) =>
        AnyOf(specialOffersRulesConfigs.FindAll(row => row.AppliesTo(tier)), "rules", tier);

    public SpecialOffersDiscountConfig? GetDiscountsForTier(int tier) =>
        AnyOf(specialOffersDiscountsConfigs.FindAll(row => row.AppliesTo(tier)), "discounts", tier);

    /// <summary>
    /// Replaces the list rather than filling it, so code that still holds the old list does not see
    /// the new rows.
    /// </summary>
    public void UpdateLayoutsConfig(IEnumerable<SpecialOffersLayoutsConfig> rows) =>
        specialOffersLayoutsConfig = [.. rows];

    public void UpdateSizeInfoConfig(IEnumerable<SpecialOffersSizeInfoConfig> rows) =>
        specialOffersSizeInfoConfigs = [.. rows];

    public void UpdateDiscountsConfig(IEnumerable<SpecialOffersDiscountConfig> rows) =>
        specialOffersDiscountsConfigs = [.. rows];

    public void UpdateRulesConfig(IEnumerable<SpecialOffersRulesConfig> rows) => specialOffersRulesConfigs = [.. rows];

    /// <summary>
    /// Two calls for the same tier can return different rows. An empty list is logged, and callers
    /// must be ready for null.
    /// </summary>
    private static T? AnyOf<T>(List<T> rows, string what, int tier) where T : class
    {
        if (rows.Count == 0)
            Log.Error($"Can't find {what} for special offers on tier: {tier}");
        return Draw.Any(rows);
    }
}
