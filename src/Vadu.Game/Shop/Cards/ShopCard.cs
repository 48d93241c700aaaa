using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>The frame that the shop's small cards share: a picture, a name and a button.</summary>
public static class ShopCard
{
    /// <summary>The top of a card, with an amount written across the foot of its picture.</summary>
    public static Showcase Top(string picture, Color tint, Label amount)
    {
        var top = new Showcase(Corners.Top(Theme.CardRadius)).Show(picture, tint).Tall(368);
        top.Picture.Inset(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Pad);
        top.Add(amount.Centered().AlignY(0).Inset(bottom: 8));
        return top;
    }

    public static Label Amount(string text = "") => new(Theme.Outlined with { Size = 60 }, text);

    public static Box Frame(Widget top, params ReadOnlySpan<Widget> below) =>
        new(Theme.Card, Theme.CardRadius, Ui.Lines(top, Ui.Column(below).Pad(new Insets(20, 20, Theme.Gap, 20)).Grow()))
        {
            Shadow = (Theme.Well, 8),
        };

    public static Label Title(string text) => new Label(Theme.Heading with { Size = 38 }, text).Centered();
}
