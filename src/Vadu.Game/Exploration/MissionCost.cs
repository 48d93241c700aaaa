using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Exploration;

/// <summary>Checks and pays the price of a mission, line by line.</summary>
public static class MissionCost
{
    public static bool Holds(this CurrencyManager wallet, List<CostItemConfig> cost) =>
        cost.TrueForAll(line => wallet.Contains(line.resourceType, line.amount));

    public static void Pay(this CurrencyManager wallet, List<CostItemConfig> cost, string source) =>
        cost.ForEach(line => wallet.UpdateResource(line.resourceType, -line.amount, source));

    /// <summary>The lines that the wallet cannot pay, each with its whole amount.</summary>
    /// <param name="cashFirst">Names cash alone while it is among them.</param>
    public static List<MissingResourceInf> Shortfall(
        this CurrencyManager wallet, List<CostItemConfig> cost, bool cashFirst)
    {
        var lacking = cost.FindAll(line => !wallet.Contains(line.resourceType, line.amount));
        if (cashFirst && lacking.Find(line => line.resourceType == EResourceType.cash) is { } cash)
            lacking = [cash];
        return lacking.ConvertAll(line => new MissingResourceInf(line.resourceType, line.amount));
    }
}
