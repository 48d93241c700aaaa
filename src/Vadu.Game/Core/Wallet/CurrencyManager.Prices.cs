/*
 * Prices time, resources and materials from configs fetched when the wallet is built; nothing here
 * takes the payment. A resource's price starts from its current cap, which selects a rate tier;
 * the tier gives the units per gem, and the amount is divided by that. Buildings raise the cap, so
 * the same amount can change price as the colony grows.
 */
using Vadu.Game.Core.GemPrices;
using Vadu.Game.Crafting.Materials;

namespace Vadu.Game.Core.Wallet;

// What time, resources and materials cost.
public sealed partial class CurrencyManager
{
    private readonly TimeToGemsConfig _timeRates = config.GetConfig<TimeToGemsConfig>();
    private readonly ResourcesToGemsConfig _resourceRates = config.GetConfig<ResourcesToGemsConfig>();
    private readonly CashToGemsConfig _cashRates = config.GetConfig<CashToGemsConfig>();
    private readonly MaterialsConfig _materials = config.GetConfig<MaterialsConfig>();
    private readonly MaterialsRarityConfig _rarities = config.GetConfig<MaterialsRarityConfig>();

    public int GetNumGemsNeededToSpeedUp(float minutesToSpeedUp) => _timeRates.GetTimeGemsCost(minutesToSpeedUp);

    /// <summary>
    /// Rounds up, so a part of a gem costs a whole one: 250 units at 100 per gem is 2.5, charged as
    /// 3.
    /// </summary>
    public int GetGemsCostForResource(EResourceType resource, int amount, bool useUnitaryPrice = false) =>
        (int)MathF.Ceiling(MathF.Max(0, amount / GetResourceGemsCost(resource, amount, useUnitaryPrice)));

    /// <summary>The units that one gem buys, which depends on the cap and on the share of it that is bought.</summary>
    public float GetResourceGemsCost(EResourceType resourceType, int amount, bool useUnitaryPrice = false)
    {
        var cap = GetCap(resourceType);
        var tier = resourceType == EResourceType.cash ? GetCashTier(cap) : GetResourcesTier(cap);
        if (tier is not { costs: [var first, ..] })
        {
            var message = $"Couldn't get gems cost from resource: {resourceType}";
            Log.Error(message);
            throw new InvalidOperationException(message);
        }

        // Without a positive cap there is no share to work out, so the first rate applies.
        // Otherwise the rate is looked up by percentage: 50 units of a cap of 200 give 25.
        return useUnitaryPrice || cap <= 0
            ? first.ResourcesPerGemCost
            : tier.GetRate(MathF.Max(0, (float)amount / cap * 100));
    }

    public ResourcesToGemsData? GetResourcesTier(int resourceCap) => _resourceRates.GetTier(resourceCap);

    public ResourcesToGemsData? GetCashTier(int resourceCap) => _cashRates.GetTier(resourceCap);

    /// <summary>The price of keeping materials above their cap. Only whole gems per unit count.</summary>
    public int GetGemsCostForMaterial(string materialId, int amount) =>
        amount * (int)(_materials.GetMaterialConfigById(materialId)?.unitGemCost ?? 0);

    public int GetCashCostForMaterial(string materialId, int amount)
    {
        var rarity = _materials.GetMaterialConfigById(materialId)?.rarity ?? "";
        // The long product cannot wrap round to a negative price; the result stops at the int
        // limit. A rarity that is not found costs 0.
        return int.CreateSaturating((long)amount * (_rarities.GetMaterialRarityById(rarity)?.excessMultiplier ?? 0));
    }
}
