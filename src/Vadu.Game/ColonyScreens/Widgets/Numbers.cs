using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.Core.Utilities;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>How amounts are written. They are delegates, so that per-frame code can pass them for free.</summary>
public static class Numbers
{
    /// <summary>9500, 12.34k</summary>
    public static readonly Func<long, string> Pretty = amount => UsefulTools.FormatPrettyNumber(amount);

    /// <summary>+9500, +12.34k</summary>
    public static readonly Func<long, string> Gain = amount => "+" + Pretty(amount);

    /// <summary>x9500, x12.34k: how many of a thing a reward gives.</summary>
    public static readonly Func<long, string> Times = amount => "x" + Pretty(amount);

    /// <summary>6.9, 9500, 12.34k: a rate, to a tenth while it is small enough to be written whole.</summary>
    public static string Rate(float perMinute) => perMinute <= 10_000
        ? MathF.Round(perMinute, 1).ToString("0.#", Texts.NumberFormat)
        : UsefulTools.FormatPrettyNumber(perMinute);

    public static readonly Func<long, string> Percent = share => $"{share}%";

    /// <summary>
    /// Names an <see cref="Income"/> figure. The cycle follows happiness, so the name says which happiness it is
    /// that long for: Income at 70% happiness.
    /// </summary>
    public static Label NameIncome(this Label caption) => caption.SetTerm(
        "INCOME_AT_HAPPINESS",
        ("HAPPINESS", Percent(Mood.WholePercentIn(ServiceLocator.Require<CurrencyManager>()))));

    /// <summary>
    /// Shows the cash that a cycle pays, and how long the cycle is now: 35 every 12s. Like a term, it follows a
    /// change of language.
    /// </summary>
    public static Label ShowIncome(this Label figure, long perCycle) => figure.SetTerm(
        "CASH_EVERY",
        ("AMOUNT", Pretty(perCycle)),
        ("SECONDS", ServiceLocator.Require<CashGenerationService>().ComputeCashProductionCycle()));
}
