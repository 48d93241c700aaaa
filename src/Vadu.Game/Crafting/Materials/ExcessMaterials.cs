using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Materials;

/// <summary>Materials that do not fit in storage: the player keeps them for gems or sells them for cash.</summary>
public sealed class ExcessMaterials(IReadOnlyList<ExplorationItemDTO> items)
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();

    public IReadOnlyList<ExplorationItemDTO> Items => items;

    public int CashAmount => items.Sum(item => _wallet.GetCashCostForMaterial(item.id, item.amount));

    public int GemsCost => items.Sum(item => _wallet.GetGemsCostForMaterial(item.id, item.amount));

    /// <summary>True when part of the sale would be lost to the cash cap.</summary>
    public bool OverflowsCash => CashRoom < CashAmount;

    /// <summary>True when the cash is at its cap already, so that the whole sale would be lost.</summary>
    public bool LosesAllCash => CashRoom <= 0 && CashAmount > 0;

    private int CashRoom => _wallet.GetCap(EResourceType.cash) - _wallet.GetAmount(EResourceType.cash);

    /// <summary>Takes the gems, then lets the caller collect beyond the caps.</summary>
    public Attempt TryKeep(Action? collect) => Attempt.WithGems(_wallet, GemsCost, () =>
    {
        _wallet.UpdateResource(EResourceType.hardcurrency, -GemsCost, "");
        collect?.Invoke();
    });
}
