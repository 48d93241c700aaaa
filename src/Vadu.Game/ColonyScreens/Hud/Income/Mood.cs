using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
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

    /// <summary>
    /// What a number of hearts adds to the meter, in whole percent of the hearts that the colony can hold, as the HUD
    /// writes it; at least 1, so that a small gift never reads as nothing.
    /// </summary>
    public static long ShareOf(long hearts, long cap) =>
        cap > 0 && hearts > 0 ? Math.Max(1, (long)MathF.Round((float)hearts / cap * 100)) : 0;

    /// <summary>
    /// Under a reward of hearts, what it adds to the HUD's percentage ("+8% happiness"), since the player reads the
    /// colony's happiness only as a share and cannot tell what 800 hearts are; null for any other reward.
    /// </summary>
    public static Label? GainLabel(EResourceType resource, long amount, TextStyle style)
    {
        if (resource != EResourceType.entertainment || amount <= 0)
            return null;

        return ShowGain(new Label(style), amount).Centered();
    }

    /// <summary>
    /// What a reward of hearts adds to the HUD's percentage with the figure alone ("+8%"), for a reward as narrow as
    /// its picture, where the words would shrink past reading and the heart over it says what the figure is of.
    /// </summary>
    public static Label? BriefGainLabel(EResourceType resource, long amount, TextStyle style)
    {
        if (resource != EResourceType.entertainment || amount <= 0)
            return null;

        var share = ShareOf(amount, ServiceLocator.Require<CurrencyManager>().GetCap(Hearts));
        return new Label(style, "+" + Numbers.Percent(share)).Centered();
    }

    /// <summary>Writes what a number of hearts adds to the HUD's percentage into a label: +8% happiness.</summary>
    public static Label ShowGain(Label label, long hearts) => label.SetTerm(
        "HAPPINESS_GAIN",
        ("PERCENT", Numbers.Percent(ShareOf(hearts, ServiceLocator.Require<CurrencyManager>().GetCap(Hearts)))));

    private const EResourceType Hearts = EResourceType.entertainment;

    public static int GetHappinessTier(float percentage) => percentage switch
    {
        <= 0 => 0,
        < 34 => 1,
        < 67 => 2,
        _ => 3,
    };

    public static Mood At(float percentage) => Tiers[GetHappinessTier(percentage)];
}
