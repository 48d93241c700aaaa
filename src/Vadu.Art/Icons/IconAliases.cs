/*
 * Lets one icon be found under several names, by registering each alias in the table with the
 * asset store.
 */
using Vadu.Engine.Loading;

namespace Vadu.Art.Icons;

/// <summary>The other addresses under which screens and the game data ask for an icon.</summary>
public static class IconAliases
{
    /// <summary>
    /// Each row holds the icon's own name first, then the names that stand for it. They are lookup
    /// keys, so their spelling must match what callers ask for.
    /// </summary>
    private static readonly (string Icon, string[] Aliases)[] Table =
    [
        ("cash", ["cashIcon", "cashIconTradeOffer", "CashShop", "CurrencyImage"]),
        ("gems", ["hardCurrency", "hardCurrencyIcon", "hardCurrencyIconTradeOffer"]),
        ("energy", ["energyIcon", "energyIconTradeOffer"]),
        ("food", ["foodIcon", "foodIconTradeOffer"]),
        ("oxygen", ["oxygenIcon", "oxygenIconTradeOffer"]),
        ("water", ["waterIcon", "waterIconTradeOffer"]),
        ("capacity", ["capacityIcon", "capacityIconTradeOffer"]),
        ("entertainment", ["entertainmentIcon", "entertainmentIconTradeOffer", "HapynessIcon"]),
    ];

    public static void Register()
    {
        foreach (var (icon, aliases) in Table)
        {
            // The alias goes first and the existing icon second.
            foreach (var alias in aliases)
                Assets.Alias<Sprite>(alias, icon);
        }
    }
}
