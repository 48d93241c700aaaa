using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Rewards;

/// <summary>A reward of a building, with its name and what makes a premium one better.</summary>
public sealed class BuildingRewardItem : OfferRewardItem
{
    public BuildingRewardItem(RewardConfig reward, float size)
        : base(reward, size, reward.DisplayName())
    {
        AmountText.Style = Theme.Outlined with { Size = 40 };
        Picture.Inset(-size / 8);
        if (reward.amount > 1)
            Frame.Add(new Label(Theme.Outlined, Numbers.Times(reward.amount)).Pin(Anchor.BottomRight));
        if (reward.Building() is { isPremium: true, percentageImprovement: > 0 and var percent })
        {
            // Over the middle of the picture's top edge and no wider than it, so that it says what it is more of
            // without running onto the next reward: where the words do not fit on one line, they take two.
            var bonus = Ui.Text(Theme.Tag with { Wraps = true }).SetTerm("SHOP_BUILDING_BONUS", ("AMOUNT", percent));
            var pill = Ui.Pill(Theme.Green, bonus.Centered()).Pad(16, 2).AtMost(size);
            Frame.Add(pill.PinCenter(Anchor.Top, 0, -Theme.Gap));
        }
    }
}
