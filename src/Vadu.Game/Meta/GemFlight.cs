using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Effects;
using Vadu.Services.Foundation;

namespace Vadu.Game.Meta;

/// <summary>Claimed gems, flying to a counter that waits for them.</summary>
public static class GemFlight
{
    /// <summary>Runs a claim with the counter frozen until its gems have landed, if it pays any.</summary>
    public static void Pay(Action claim, Action? onLanded = null)
    {
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var before = wallet.GetAmount(EResourceType.hardcurrency);
        var gems = new RewardConfig(ERewardType.HardCurrency, "", 0);
        var effect = new PurchaseEffect([gems], ofAPurchase: false);
        claim();
        gems.amount = wallet.GetAmount(EResourceType.hardcurrency) - before;
        if (gems.amount > 0)
        {
            effect.Play(onLanded);
            return;
        }

        effect.Release();
        onLanded?.Invoke();
    }
}
