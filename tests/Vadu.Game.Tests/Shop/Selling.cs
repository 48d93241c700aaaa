/*
 * Lets the shop's tests buy through the real transaction processor and move the colony to a phase.
 */
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Shop;

namespace Vadu.Game.Tests.Shop;

/// <summary>Buys as a card does, and builds the small parts that the shop's fixtures share.</summary>
internal static class Selling
{
    /// <summary>
    /// Fails unless the result arrives before PerformTransaction returns.
    /// </summary>
    public static bool Buy(this GameDriver game, ShopItemInfo item)
    {
        var shop = game.Get<ShopController>();
        bool? sold = null;
        shop.PerformTransaction(shop.GetTransactionProcessor(item), result => sold = result);
        return Assert.NotNull(sold);
    }

    /// <summary>
    /// Sets the record before the events, so listeners read the new phase. Phase 3 puts the road at
    /// tier 2.
    /// </summary>
    public static void ReachPhase(this GameDriver game, int phase)
    {
        game.Record<TerraformingProgression>().phase = phase;
        game.Events.Raise(new TierUpEvent("Terraformer", phase, phase, phase - 1));
        game.Events.Raise(new TierUpEvent("ColonyRoad", phase - 1, phase - 1, phase - 2));
    }
}
