/*
 * Pays out through TiersController and rereads the claimed state from it, while whether the row is
 * open comes from the base class.
 */
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>The gems that a row gives to every player.</summary>
public sealed class FreeGems_RewardSlotView : AGemsSlotView
{
    private const int PouchFrom = 30;

    private readonly Badge _redBadge = new();

    /// <summary>
    /// A gift of 29 gems gets the first picture and one of 30 the second.
    /// </summary>
    public FreeGems_RewardSlotView(int tierId, int gems)
        : base(tierId, gems, gems < PouchFrom ? "gems_1" : "gems_2", Theme.Violet, Theme.Green) => Add(_redBadge);

    protected override bool IsClaimed => Tiers.IsFreeTierClaimed(TierId);

    protected override void Claim()
    {
        GemFlight.Pay(() => Tiers.OnTryToClaimFreeGems(TierId));
        // Rereads IsClaimed, which decides whether the button and the badge go away.
        Refresh();
    }

    protected override void Show(bool isOpen, bool isClaimed)
    {
        base.Show(isOpen, isClaimed);
        _redBadge.Alert(isOpen && !isClaimed);
    }
}
