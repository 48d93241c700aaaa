using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Fills a resource to its cap, at the gem price of a whole cap whatever is still held.</summary>
public sealed class MissingResourcesTransactionProcessor(MissingResourceInf need, string source)
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();

    public EResourceType missingResourceType => need.resourceType;

    /// <summary>The cap; for a resource that has none, what is needed.</summary>
    public int missingAmount => _wallet.GetCap(missingResourceType) is > 0 and var cap ? cap : need.neededAmount;

    /// <summary>What the refill brings: the room left below the cap, since a gain stops there.</summary>
    public int AddedAmount => _wallet.GetCap(missingResourceType) > 0
        ? Math.Max(0, missingAmount - _wallet.GetAmount(missingResourceType))
        : missingAmount;

    /// <summary>What the last paid refill really brought; the effect that follows counts this.</summary>
    public int Delivered { get; private set; }

    public int GetCostAmount() => _wallet.GetGemsCostForResource(missingResourceType, missingAmount);

    public bool CanPay() => _wallet.Contains(EResourceType.hardcurrency, GetCostAmount());

    public void PerformTransaction(Action<bool>? callback = null)
    {
        var canPay = CanPay();
        if (canPay)
        {
            Delivered = AddedAmount;
            _wallet.UpdateResource(EResourceType.hardcurrency, -GetCostAmount(), source);
            _wallet.UpdateResource(missingResourceType, missingAmount, source);
        }

        callback?.Invoke(canPay);
    }
}
