/*
 * Gives all rewards one layout: a square picture, a text and, when Mood returns one, a gain label.
 * The static For picks the subclass by reward type. This constructor builds the column first, and
 * the subclass may then change it through Frame, Picture and AmountText.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.Meta.Directors.Views;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Rewards;

/// <summary>One reward on a card or in a popup: its picture over its amount.</summary>
public abstract class OfferRewardItem : Column
{
    public const float UsualSize = 200;

    protected OfferRewardItem(RewardConfig reward, float size, string text)
    {
        // Picture is assigned inside the call that builds Frame, so both are set before a
        // subclass's constructor body uses them.
        Frame = Ui.Stack(Picture = new Image(Sprite.At(reward.PictureAddress()))).Sized(size);
        AmountText = new Label(Theme.Outlined with { Size = 48 }, text).Centered();
        AddRange(Frame, AmountText);
        if (Mood.BriefGainLabel(reward.WalletResource, reward.amount, Theme.Outlined with { Size = 32 }) is { } gain)
            Add(gain);
    }

    /// <summary>The square around the picture, to pin marks to.</summary>
    protected Widget Frame { get; }

    protected Image Picture { get; }

    protected Label AmountText { get; }

    /// <summary>
    /// The default arm serves Resource. A type string that RewardConfig does not know arrives here
    /// as Cash.
    /// </summary>
    public static OfferRewardItem For(RewardConfig reward, float size = UsualSize) => reward.RewardType switch
    {
        ERewardType.Cash or ERewardType.HardCurrency => new CurrencyRewardItem(reward, size),
        ERewardType.Material => new MaterialRewardItem(reward, size),
        ERewardType.Building => new BuildingRewardItem(reward, size),
        ERewardType.Director => new DirectorRewardItem(reward, size),
        _ => new ResourcesRewardItem(reward, size),
    };
}
