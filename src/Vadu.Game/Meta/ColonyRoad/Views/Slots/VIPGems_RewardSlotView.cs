using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>The premium gems of a row. Its button leads to the VIP fund, which alone pays them.</summary>
public sealed class VIPGems_RewardSlotView : AGemsSlotView
{
    /// <param name="tierId">The row under which they are claimed: the one below the row that shows them.</param>
    public VIPGems_RewardSlotView(int tierId, int gems)
        : base(tierId, gems, "gems_4", Theme.Gold, Theme.Blue)
    {
        AddTag("ROAD_VIP", Theme.Violet);
        this.Listen<VipTierClaimedEvent>(ServiceLocator.Require<EventDispatcher>(), _ => Refresh());
    }

    protected override bool IsOpen => Tiers.IsVipTierOpen(TierId);

    protected override bool IsClaimed => Tiers.IsVipTierClaimed(TierId);

    protected override void Claim() => Tiers.OnTryToClaimVipGems(TierId);
}
