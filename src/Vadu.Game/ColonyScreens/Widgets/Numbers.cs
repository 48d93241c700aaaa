using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Income;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Core.Utilities;
using Vadu.Services.Foundation;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>How amounts are written. They are delegates, so that per-frame code can pass them for free.</summary>
public static class Numbers
{
    /// <summary>9500, 12.34k</summary>
    public static readonly Func<long, string> Pretty = amount => UsefulTools.FormatPrettyNumber(amount);

    /// <summary>+9500, +12.34k</summary>
    public static readonly Func<long, string> Gain = amount => "+" + Pretty(amount);

    public static readonly Func<long, string> Percent = share => $"{share}%";

    /// <summary>
    /// The cash that a cycle pays, how long the cycle is now, and the happiness it is that long for, since the cycle
    /// follows happiness: 35 every 12s at 70% happiness.
    /// </summary>
    public static string Income(long perCycle) => Texts.Get(
        "CASH_EVERY",
        ("AMOUNT", Pretty(perCycle)),
        ("SECONDS", ServiceLocator.Require<CashGenerationService>().ComputeCashProductionCycle()),
        ("HAPPINESS", Percent((long)Mood.PercentageIn(ServiceLocator.Require<CurrencyManager>()))));
}
