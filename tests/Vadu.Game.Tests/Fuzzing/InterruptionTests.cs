/*
 * Interrupts a running game at awkward moments: a terraforming sequence starts, a cinematic opens,
 * rewards fly to the bar, or a second claim follows the first. Each test builds its own
 * GameDriver, brings the game to a known state, raises the event or opens the screen that
 * interrupts it, and then checks what is still shown or clickable. The game only moves on when it
 * is told to run or step, so the pauses between actions are part of each case.
 */
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Fuzzing;

/// <summary>Clicks at the wrong moment that random play has turned up.</summary>
public class InterruptionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingCanBeClickedOnceTheTerraformerFires(bool onMap)
    {
        using var game = new GameDriver(Stage.Early);
        if (onMap)
            game.GoToMap();
        game.Run(1);
        // Some buttons must be clickable first, or the empty result after the event would prove
        // nothing.
        Assert.NotEmpty(game.FindAll<HudButton>(game.CanClick));

        game.Events.Raise<TerraformingSequenceActivatedEvent>();
        game.Step(3);

        Assert.Empty(game.FindAll<HudButton>(game.CanClick));
    }

    [Fact]
    public void ACinematicClosesTheShop()
    {
        using var game = new GameDriver(Stage.Early);
        game.Click(GemButton(game));
        var shop = game.Find<ShopView>();

        game.Open<CinematicHud>(new CinematicHud.Config());

        Assert.False(shop.isShown);
    }

    [Fact]
    public void TheBarTakesNoClickWhileRewardsFlyToIt()
    {
        using var game = new GameDriver(Stage.Early);
        game.Run(1);
        // The same button answers before the rewards set off, so the refusal below comes from
        // their flight.
        Assert.True(game.CanClick(GemButton(game)));

        game.Open<ShopBuyFxView>(
            new ShopBuyFxView.Config("cash", EResourceType.cash, 100, ActiveHud.Bar));

        Assert.False(game.CanClick(GemButton(game)));
    }

    [Fact]
    public void TheBannerOfASecondClaimReplacesTheFirst()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();

        game.Events.Raise(new OnMissionDropsCollectedDelayEvent([]));
        game.Step(2);
        game.Events.Raise(new OnMissionDropsCollectedDelayEvent([]));
        game.Step(2);

        // Exactly one banner may be showing after two claims, and none three seconds later, so
        // neither is left behind.
        Assert.Single(game.Screens.Popups, popup => popup is MaterialAdReceivedView { isShown: true });
        game.Run(3);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    private static ButtonView GemButton(GameDriver game) =>
        game.Find<CurrencyItem>(counter => counter.resourceType == EResourceType.hardcurrency).AddButton;
}
