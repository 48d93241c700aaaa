namespace Vadu.Game.Core.Wallet;

/// <summary>How a paid action ended: done, short of resources, or refused because it does not apply now.</summary>
/// <param name="Missing">What the missing-resource popup should offer before the action is tried again.</param>
public sealed record Attempt(bool IsDone, IReadOnlyList<MissingResourceInf> Missing)
{
    public static readonly Attempt Done = new(true, []);
    public static readonly Attempt Refused = new(false, []);

    public bool IsShort => Missing.Count > 0;

    public static Attempt ShortOf(IReadOnlyList<MissingResourceInf> missing) => new(false, missing);

    /// <summary>Runs the action if the wallet holds the gems. Taking them is up to the action.</summary>
    public static Attempt WithGems(CurrencyManager wallet, int gems, Action action) =>
        With(wallet, EResourceType.hardcurrency, gems, action);

    /// <summary>Runs the action if the wallet holds the price. Taking it is up to the action.</summary>
    public static Attempt With(CurrencyManager wallet, EResourceType resource, int price, Action action)
    {
        if (!wallet.Contains(resource, price))
            return ShortOf([new MissingResourceInf(resource, price)]);

        action();
        return Done;
    }
}
