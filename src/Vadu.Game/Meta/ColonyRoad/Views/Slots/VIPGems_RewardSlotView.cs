using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>The premium gems of a row. Its button leads to the VIP fund, which alone pays them.</summary>
public sealed class VIPGems_RewardSlotView : AGemsSlotView
{
    private readonly int _tierId;

    /// <param name="tierId">The row under which they are claimed: the one below the row that shows them.</param>
    public VIPGems_RewardSlotView(int tierId, int gems)
        : base(openedBy: tierId + 1, gems, "gems_4", Theme.Gold, Theme.Blue)
    {
        _tierId = tierId;
        AddTag("ROAD_VIP", Theme.Violet);
        this.Listen<VipTierClaimedEvent>(ServiceLocator.Require<EventDispatcher>(), _ => Refresh());
    }

    protected override bool IsClaimed => Tiers.IsVipTierClaimed(_tierId);

    protected override void Claim() => Tiers.OnTryToClaimVipGems(_tierId);
}
