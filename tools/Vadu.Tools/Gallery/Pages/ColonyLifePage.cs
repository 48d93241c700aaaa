/*
 * Shoots a busy colony first, then takes a young one through production, an upgrade and a
 * construction. The second game is carried from step to step, so each shot depends on the clicks,
 * skipped time and camera of those before it. The helpers act on that same game.
 */
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.Production;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>What goes on around the buildings: walking, collecting, construction and upgrades.</summary>
internal sealed class ColonyLifePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        // The block disposes of the busy game before the next one opens.
        using (var busy = studio.Open(new GameDriver(Stage.Early)))
            studio.Shoot(busy, "busy", 12);

        using var game = studio.Open(new GameDriver(Stage.Start));
        studio.Shoot(game, "young", 8);
        // Gives the producers time to have something ready, as the collect button is clicked
        // below.
        game.Skip(280);
        studio.Shoot(game, "bubbles", 1.5);

        var producer = game.ViewOf("Greenhouse");
        game.SetAmount(EResourceType.food, 0);
        LookAt(game, producer);
        game.Click(producer.GetAllBelow<ProductionView>()[0].CollectButton);
        studio.Shoot(game, "collecting", 0.3);

        ShootUpgrade(studio, game, producer);
        ShootConstruction(studio, game);
    }

    private static void ShootUpgrade(Studio studio, GameDriver game, BuildingView building)
    {
        var track = building.controller.Instance.upgradesInfo[0];
        // Written straight into the building's record, so no purchases are needed to get to level
        // 2.
        track.upgradeLevel = 2;
        building.buildingEventDispatcher.Raise(new ToggleUpgradePreviewEvent(track, isFocusingUpgrade: true));
        studio.Shoot(game, "preview", 1);
        // Starts the upgrade by its rules and not by a click, so no menu covers the view.
        Afford(game, () => new UpgradeRules(building.controller).Start(track.upgradeId));
        studio.Shoot(game, "upgrading", 2.5);
        // Skips just what remains, so the upgrade is ready but still waits for the click on its
        // button.
        game.Skip(building.controller.GetUpgradeStatus(track.upgradeId).remainingSeconds);
        studio.Shoot(game, "upgrade-ready");
        game.Click(building.GetAllBelow<UpgradeStatusView>()[0].ReadyButton);
        studio.Shoot(game, "upgraded", 0.25);
    }

    private static void ShootConstruction(Studio studio, GameDriver game)
    {
        // Leaves the camera that the upgrade's preview may have moved before anything is placed.
        game.Events.Raise(new ChangeToMainCameraEvent());
        game.StartPlacing("House");
        Afford(game, () => game.Click(game.Find<PlacingBar>().ConfirmButton));
        studio.Shoot(game, "construction", 3);
        // Can only be found once the placing is confirmed.
        var site = game.ViewOf("House").GetAllBelow<UnderConstructionView>()[0];
        // Speeding up ends the wait but not the construction: the claim below is a click of its
        // own.
        game.Click(site.SpeedUpButton);
        studio.Shoot(game, "construction-ready");
        game.Click(site.ClaimButton);
        studio.Shoot(game, "built", 0.4);
    }

    // A young colony cannot hold what these cost, and its counter would show far more than its cap.
    private static void Afford(GameDriver game, Action buy)
    {
        // Put back after the purchase, price and all: a colony with 500 holds 1,000,000 while it
        // buys, and 500 again after.
        var cash = game.Cash;
        game.SetAmount(EResourceType.cash, 1_000_000);
        buy();
        game.SetAmount(EResourceType.cash, cash);
    }

    private static void LookAt(GameDriver game, BuildingView building)
    {
        game.Rig.Zoom.Zoom = 90;
        game.Rig.mainVirtualCamera.Position = building.Center.WorldPosition;
        // Lets the game run with the new camera before anyone clicks or shoots.
        game.Run(1);
    }
}
