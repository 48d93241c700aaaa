using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Cards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>The frame of the two things that ads earn: a picture with a figure across it, over the details.</summary>
public abstract class AdCard : Widget
{
    protected AdCard(string picture, Color tint, string titleTerm)
    {
        Top = new Showcase(Corners.Top(Theme.CardRadius)).Show(picture, tint).Tall(520);
        Top.Picture.Inset(top: 24, bottom: 88).Bobbing(8);
        Top.Add(Figure.Align(Anchor.Bottom, 0, 8));
        Add(ShopCard.Frame(Top, Ui.Title(titleTerm).Centered(), Details.Pad(20, 8).Grow()));
    }

    protected Showcase Top { get; }

    protected Label Figure { get; } = new(Theme.Banner);

    protected Column Details { get; } = Ui.Column().Spaced(24);

    protected CumulativeAdsController Ads { get; } = ServiceLocator.Require<CumulativeAdsController>();
}
