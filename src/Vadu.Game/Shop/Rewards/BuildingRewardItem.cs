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
            var bonus = Ui.Text(Theme.Tag).SetTerm("SHOP_BUILDING_BONUS", ("AMOUNT", percent));
            Frame.Add(Ui.Pill(Theme.Green, bonus).Pad(16, 2).PinCenter(Anchor.TopRight, 0, -Theme.Gap));
        }
    }
}
