using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Views;

/// <summary>The pieces that the offers' cards share.</summary>
internal static class OfferCard
{
    private static readonly Color Glass = Theme.Ink.WithAlpha(0.66f);

    /// <summary>The rewards side by side, each on a pane of smoked glass.</summary>
    public static Row Rewards(ShopItemInfo item, float size)
    {
        var row = new Row { Gap = Theme.Gap, Justify = 0.5f, Stretches = true }.AlignY(0.5f);
        foreach (var reward in item.rewards)
            row.Add(Pane(OfferRewardItem.For(reward, size)).AtLeast(size * 1.3f).AtMost(size * 1.8f));
        return row;
    }

    /// <summary>A tilted red sticker, left off for a discount under the least that is worth showing.</summary>
    public static Box Discount(int percent, int least, float textSize = 52) =>
        new Box(Theme.Red, Corners.Pill, new Label(Theme.OnButton with { Size = textSize }, $"-{percent}%"))
        {
            Border = (Color.White, 6),
            Shadow = (Theme.Shadow, 6),
            Angles = new Vector3(0, 0, 8),
            Active = percent >= least,
        }.Pad(textSize / 2, 8).PassThrough();

    /// <summary>The preset's parcel, afloat in a sunburst.</summary>
    public static Widget Parcel(ShopBackgroundPreset preset, float size) =>
        Ui.Stack(new Rays(Color.White, size * 1.15f), Ui.Icon(preset.Parcel, size).Bobbing(10)).Sized(size);

    /// <summary>An offer as a row of the shop holds it: the goods on its landscape, the terms at its end.</summary>
    public static OfferScenery Banner(ShopBackgroundPreset preset, Widget goods, Widget terms, float height) =>
        new OfferScenery(preset, Ui.Row(goods.Grow(), terms).Spaced(24)).Tall(height).Pad(Theme.WideGap, Theme.Gap);

    /// <summary>The discount over the time left over the till, in a column of the given width.</summary>
    public static Column Terms(Box discount, OfferCountdown timer, Widget till, float width) =>
        Ui.Column(discount.AlignX(0.5f), timer.AlignX(0.5f), till).Centered().Wide(width);

    /// <summary>An offer as a popup holds it up: the parcel over the rewards, and the discount on its corner.</summary>
    public static OfferScenery Poster(ShopItemInfo item, ShopBackgroundPreset preset, int leastDiscount) =>
        new OfferScenery(
            preset,
            Ui.Lines(
                new Label(Theme.Banner).SetTerm(item.title).Centered(),
                Ui.Row(Parcel(preset, 440), Rewards(item, 220)).Centered().Spaced(Theme.Pad).Grow()),
            Discount(item.valueLabel, leastDiscount, 72).Pin(Anchor.TopLeft, -Theme.Pad, Theme.Gap))
            .Tall(720).Pad(Theme.WideGap);

    private static Box Pane(Widget content) =>
        new Box(Glass, Theme.CardRadius, content) { Border = (Color.White.WithAlpha(0.35f), 4) }.Pad(Theme.Gap, 20);
}
