using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>Tells which rows of the colony road are open or claimed, and pays their gems.</summary>
public sealed class TiersController : IDisposable
{
    public const string kPremiumTierToken = "PREMIUM_ROAD";

    private readonly TiersConfig _rows;
    private readonly ColonyRoadVipRewardsConfig _vipRows;
    private readonly TiersProgression _record;
    private readonly TokenInventoryProgression _tokens;
    private readonly TerraformingProgression _terraforming;
    private readonly CurrencyManager _wallet;
    private readonly EventDispatcher _bus;
    private readonly int _tierAtStart;

    public TiersController(
        GameConfigService config, GameProgressionService progression, CurrencyManager wallet, EventDispatcher bus)
    {
        _rows = config.GetConfig<TiersConfig>();
        _vipRows = config.GetConfig<ColonyRoadVipRewardsConfig>();
        _record = progression.GetProgression<TiersProgression>();
        _tokens = progression.GetProgression<TokenInventoryProgression>();
        _terraforming = progression.GetProgression<TerraformingProgression>();
        (_wallet, _bus, _tierAtStart) = (wallet, bus, _terraforming.phase);
        _bus.AddListener<VipGemsTierClaimedEvent>(ClaimVipGems);
    }

    /// <summary>The terraforming level at which the game was started.</summary>
    public int GetTierAtStart() => _tierAtStart;

    public bool IsPremiumRoad() => _tokens.HasToken(kPremiumTierToken);

    public void SetPremiumRoad() => _tokens.AddToken(kPremiumTierToken, 1);

    /// <summary>Whether the terraforming level has opened a row.</summary>
    public bool HasRequiredPopulation(int tierId) => OpenRow(tierId) is not null;

    public bool IsFreeTierClaimed(int tierId) => _record.IsFreeTierClaimed(tierId);

    public bool IsVipTierClaimed(int tierId) => _record.IsVipTierClaimed(tierId);

    public bool TierHasFreeGemsReward(int tierId) => _rows.GetTierById(tierId) is { gemsReward: > 0 };

    /// <summary>The id of the row under which a premium reward is claimed.</summary>
    public int GetPairedTierId(ColonyRoadVipRewardConfig reward) => _rows.GetClosestMinorTier(reward.tier).id;

    /// <summary>Premium gems claimed under a row can be had once the row after it is open.</summary>
    public bool IsVipTierOpen(int tierId) => HasRequiredPopulation(tierId + 1);

    /// <summary>Whether a premium reward waits to be claimed, whoever owns the premium road.</summary>
    public bool IsVipRewardReady(ColonyRoadVipRewardConfig reward)
    {
        var tierId = GetPairedTierId(reward);
        return IsVipTierOpen(tierId) && !IsVipTierClaimed(tierId);
    }

    public int GetNumVipTiersReadyToClaim() => _vipRows.GetPremiumTiers().Count(IsVipRewardReady);

    /// <summary>Pays an open row's free gems, once. The callback runs only if they were paid.</summary>
    public void OnTryToClaimFreeGems(int tierId, Action? callback = null)
    {
        if (OpenRow(tierId) is not { } row || IsFreeTierClaimed(tierId))
            return;

        _record.ClaimFreeTier(tierId);
        _wallet.UpdateResource(EResourceType.hardcurrency, row.gemsReward, "colony_road", false);
        callback?.Invoke();
    }

    /// <summary>The road never pays premium gems itself: it sends the player to the shop's VIP tab.</summary>
    public void OnTryToClaimVipGems(int tierId)
    {
        if (!HasRequiredPopulation(tierId) || IsVipTierClaimed(tierId))
            return;

        _bus.Raise(new ForceCloseColonyRoadEvent());
        ServicesManager.Require<UIService>().PushPopup(new ShopView.Config(EBuildingShopSection.VIP));
    }

    public void Dispose() => _bus.RemoveListener<VipGemsTierClaimedEvent>(ClaimVipGems);

    private TierConfig? OpenRow(int tierId) =>
        _rows.GetTierById(tierId) is { } row && _terraforming.phase >= row.requiredTerraformerLevel ? row : null;

    private void ClaimVipGems(VipGemsTierClaimedEvent e)
    {
        if (OpenRow(e.tierId) is not { } row || IsVipTierClaimed(e.tierId))
            return;

        _record.ClaimVipTier(e.tierId);
        if (_vipRows.GetTierByTier(row.requiredTerraformerLevel) is { } reward)
            _wallet.UpdateResource(EResourceType.hardcurrency, reward.gemsReward, "colony_road_premium", false);
    }
}
