using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>The face and the colour that go with a share of happiness.</summary>
public sealed record Mood(string Face, Color Color)
{
    private static readonly Mood[] Tiers =
    [
        new("sad", Theme.Red),
        new("sad", Theme.Orange),
        new("neutral", Theme.Gold),
        new("happy", EResourceType.entertainment.Tint()),
    ];

    public static float PercentageIn(CurrencyManager wallet) =>
        wallet.GetCap(EResourceType.entertainment) is > 0 and var cap
            ? (float)wallet.GetAmount(EResourceType.entertainment) / cap * 100
            : 0;

    /// <summary>
    /// The share as every screen writes it: in whole percent, cut down, so that 100% means that the colony is full of
    /// cheer.
    /// </summary>
    public static long WholePercentIn(CurrencyManager wallet) => (long)PercentageIn(wallet);

    public static int GetHappinessTier(float percentage) => percentage switch
    {
        <= 0 => 0,
        < 34 => 1,
        < 67 => 2,
        _ => 3,
    };

    public static Mood At(float percentage) => Tiers[GetHappinessTier(percentage)];
}
