/*
 * Plays the VIP fund's list in the shop as a non-member and then as a member, and checks where the
 * list opens. Items and premium rewards are paired by index, so items[0] pays rewards[0]. A
 * refused press shows a toast and leaves the gems alone, while a paid one also has to show on the
 * colony road.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.ColonyRoad.Views.Slots;
using Vadu.Game.Meta.VipFund;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Meta;

public sealed class VipFundTests
{
    [Fact]
    public void OnlyAMemberIsPaidAndOnlyOnce()
    {
        using var game = new GameDriver(Stage.Early);
        var toasts = game.Listen<ShowToasterEvent>();
        // The balance is taken before anything is pressed, since both later checks compare with
        // it.
        var (gems, rewards) = (game.Gems, game.Table<ColonyRoadVipRewardsConfig>().GetPremiumTiers());
        var items = Open(game);

        game.Click(ButtonOf(items[1]));
        game.Run(0.5);
        // By the row whose button was pressed, though the list stands in a popup, and hiding nothing in the list.
        var toast = game.Find<ToasterView>().ScreenRect;
        Assert.True(toast.Overlaps(items[1].ScreenRect), $"{toast} stands away from its row {items[1].ScreenRect}");
        Assert.All(
            items.SelectMany(item => item.GetAllBelow<Label>().Concat<Widget>(item.GetAllBelow<ButtonView>())),
            shown => Assert.False(toast.Overlaps(shown.ScreenRect), $"{shown} is hidden"));
        // Row 5 is not reached yet, and that message wins over the invitation to join, though the
        // player is no member either.
        game.Click(ButtonOf(items[5]));
        Assert.Equal(gems, game.Gems);
        Assert.Equal(
            ["Join the VIP fund to claim these", $"Terraform {rewards[5].tier}% of Vadu to unlock"],
            toasts.Select(toast => toast.text));

        game.DoubleClick(ButtonOf(game.Find<VipFundPoster>()));
        game.Click("Confirm");
        game.RunUntil(() => game.Shows("You are a VIP"));
        // The double click tries to claim the reward twice, and the balance below allows for one
        // payment.
        game.DoubleClick(ButtonOf(items[0]));
        game.Run(4);

        Assert.Equal(gems + rewards[0].gemsReward, game.Gems);
        Assert.Empty(items[0].GetAllBelow<ButtonView>());
        // Assert.False also fails on null, so the bar has to exist as well as be unlocked.
        Assert.False(ActiveHud.Bar?.IsAnyLocked);

        game.ClosePanel();
        // The road shows a premium reward one row after its tier, hence the + 1. Inactive widgets
        // are searched too, so that a hidden slot is still found.
        var row = game.OpenRoad().GetTierRectTransform(rewards[0].tier + 1);
        var slot = row.GetAllBelow<VIPGems_RewardSlotView>(includeInactive: true)[0];
        Assert.DoesNotContain(slot.GetAllBelow<ButtonView>(includeInactive: true), button => button.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Indexes count from 0, so 20 claimed rewards leave item 20 as the first unclaimed. Taking 99
    /// claims the whole list, whose last item is 33.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(99, 33)]
    public void TheListOpensOnTheFirstUnclaimedRewardOrElseTheLast(int claimed, int focused)
    {
        using var game = new GameDriver(Stage.Early);
        // Progress is kept by the id of the paired road row, not by the reward's own tier, so each
        // reward is translated first.
        foreach (var reward in game.Table<ColonyRoadVipRewardsConfig>().GetPremiumTiers().Take(claimed))
            game.Record<TiersProgression>().ClaimVipTier(game.Get<TiersController>().GetPairedTierId(reward));

        Assert.True(game.CanClick(Open(game)[focused]));
    }

    private static List<VipFundItemView> Open(GameDriver game)
    {
        game.Open<ShopView>(new ShopView.Config(EBuildingShopSection.VIP));
        return game.FindAll<VipFundItemView>();
    }

    private static ButtonView ButtonOf(Widget card) => card.GetAllBelow<ButtonView>()[0];
}
