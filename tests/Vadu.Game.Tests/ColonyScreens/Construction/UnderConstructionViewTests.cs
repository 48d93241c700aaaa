/*
 * Takes a solar panel's site from placing to its claim and checks the card shown over it: the
 * price, the buttons, what it covers and where it points. Every test begins with StartSite, which
 * places the building and returns the card. The card has two states, time left with the speed-up
 * button and time run out with the claim button, and the building counts as built only once the
 * claim is clicked.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Construction;

public sealed class UnderConstructionViewTests
{
    [Fact]
    public void A_speed_up_costs_what_it_shows_and_leads_to_the_claim()
    {
        using var game = new GameDriver(Stage.Start);
        var site = StartSite(game);
        var building = game.ViewOf("SolarPanel");
        // Both are read before the click, which spends the gems.
        var (gems, price) = (game.Gems, site.SpeedUpButton.Price.Value);
        Assert.False(building.GetAllBelow<ProductionView>()[0].CollectButton.IsVisible);

        // The second click of the pair must neither charge again nor claim the building.
        game.DoubleClick(site.SpeedUpButton);
        game.Run(0.5);
        Assert.True(price > 0);
        Assert.Equal(gems - price, game.Gems);
        Assert.False(building.controller.Instance.IsBuilt);

        game.Click(site.ClaimButton);
        game.Run(0.1);
        Assert.True(building.controller.Instance.IsBuilt);
        Assert.True(building.GetAllBelow<ProductionView>()[0].Stock.CanCollect);
        Assert.Empty(game.FindAll<DroneView>());
    }

    [Fact]
    public void A_site_whose_time_ran_out_while_the_game_was_closed_opens_on_its_claim()
    {
        using var game = new GameDriver(Stage.Start);
        StartSite(game);

        // Four minutes outlast the building time, so the site comes back finished and offers its
        // claim.
        game.NewProcess(away: TimeSpan.FromMinutes(4));
        game.Run(0.5);

        var site = game.Find<UnderConstructionView>();
        Assert.Equal((true, false), (site.ClaimButton.IsVisible, site.SpeedUpButton.IsVisible));
        Assert.Null(game.ViewOf("SolarPanel").Model.Structure.Material);
    }

    [Fact]
    public void A_press_on_the_sites_time_is_the_cards_and_not_the_worlds_behind_it()
    {
        using var game = new GameDriver(Stage.Start);
        var button = StartSite(game).SpeedUpButton.ScreenRect;
        // Half a button's width left of the button: with X at 100 and a width of 80, the point is
        // at 60.
        var time = new Vector2(button.X - button.Width / 2, button.Center.Y);

        Assert.NotNull(UiSystem.HitTest(time));
        // The card takes the press there, but outside the price button, so it buys nothing.
        Assert.Null(UiSystem.HitTest(time)?.GetAbove<PriceButton>());
    }

    // Over the roof to come, the card stood on the building behind the site, seen through the ghost of this one.
    [Fact]
    public void The_card_and_the_claim_point_into_the_sites_own_yard()
    {
        using var game = new GameDriver(Stage.Start);
        var site = StartSite(game);
        var yard = game.ViewOf("SolarPanel").BuildingCollider.WorldBounds;
        var camera = game.Rig.Camera;

        foreach (var shown in new[] { "card", "claim" })
        {
            if (shown == "claim")
            {
                // One second past the remaining time, so the second round sees the claim in place
                // of the card's time.
                game.Skip(game.ViewOf("SolarPanel").controller.GetRemainingTimeToBuild() + 1);
                game.Run(0.5);
                Assert.True(site.ClaimButton.IsVisible);
            }

            // The ground seen behind the card's position on screen, which is what the card seems
            // to point at; a ray that misses the ground gives null and fails the check.
            var under = camera.ScreenToRay(camera.WorldToScreen(site.WorldPosition)).OnGround();
            Assert.True(
                under is { } ground && ground.X > yard.Min.X && ground.X < yard.Max.X
                && ground.Z > yard.Min.Z && ground.Z < yard.Max.Z,
                $"The {shown} points at {under}, outside {yard}.");
        }
    }

    private static UnderConstructionView StartSite(GameDriver game)
    {
        // Enough cash for the placing to be confirmed.
        game.SetAmount(EResourceType.cash, 10_000);
        game.StartPlacing("SolarPanel");
        game.Click(game.Find<PlacingBar>().ConfirmButton);
        game.Run(1);
        return game.Find<UnderConstructionView>();
    }
}
