using Vadu.Game.Core.Utilities;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>How amounts are written. They are delegates, so that per-frame code can pass them for free.</summary>
public static class Numbers
{
    /// <summary>9500, 12.34k</summary>
    public static readonly Func<long, string> Pretty = amount => UsefulTools.FormatPrettyNumber(amount);

    /// <summary>+9500, +12.34k</summary>
    public static readonly Func<long, string> Gain = amount => "+" + Pretty(amount);

    public static readonly Func<long, string> Percent = share => $"{share}%";
}
