/*
 * Dresses an offer's reward as a director, taking the reward's productId as the director's id and
 * adding the portrait and a bonus pill to what the base class builds.
 */
using Vadu.Engine.UI;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Directors.Views;

/// <summary>A director among the rewards of an offer, with the bonus pinned to the portrait.</summary>
public sealed class DirectorRewardItem : OfferRewardItem
{
    public DirectorRewardItem(RewardConfig reward, float size)
        : base(reward, size, reward.DisplayName())
    {
        AmountText.Style = Theme.Outlined with { Size = 40 };
        // Both the table row and the look are needed. If either is missing, the item keeps the
        // base class's picture and gets no pill, though the smaller amount text still applies.
        if (ServiceLocator.Require<DirectorsController>().GetDirectorById(reward.productId) is not { } director ||
            DirectorInfos.Find(director.id) is not { } info)
        {
            return;
        }

        Picture.Show(info.portraitAddress);
        var bonus = Ui.Pill(
            info.roleColor,
            Ui.Icon(info.improvementIconAddress, 48),
            new Label(Theme.Tag, director.GetImprovementValueFormatted()));
        Frame.Add(bonus.Pad(16, 2).PinCenter(Anchor.Bottom, 0, 20));
    }
}
