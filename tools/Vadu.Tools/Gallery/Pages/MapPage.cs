/*
 * Opens a new game for every stage and goes to the map through the clouds, as a picture taken
 * before the scene arrives would not show it. The early game then follows one drone through its
 * scan, and the middle game tries the search. Both helpers work on the game they are given and
 * leave the camera or panels changed, so Shoot sets the view again before its wide pictures.
 */
using Vadu.Art.Map;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The exploration map as the planet turns green, with its scans, its reveal and its search.</summary>
internal sealed class MapPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var stage in Enum.GetValues<Stage>())
        {
            // The stage names its pictures: Mid gives "mid", "mid-farthest", "mid-north" and
            // "mid-east".
            var name = stage.ToString().ToLowerInvariant();
            using var game = studio.Open(new GameDriver(stage));
            game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
            game.AwaitScene(SceneNames.Map);
            studio.Shoot(game, name, after: 4);
            if (stage == Stage.Early)
                ShootScan(studio, game);
            if (stage == Stage.Mid)
                ShootSearch(studio, game);

            // Looks back at the centre, since the scan leaves an early game's camera near its
            // sector.
            game.LookAt(Vector3.Zero, game.Rig.Zoom.Limits.Max);
            studio.Shoot(game, $"{name}-farthest");
            // Other stages end here, and leaving the pass also disposes of its game.
            if (stage is not (Stage.Mid or Stage.Full))
                continue;

            game.LookAt(MapLayout.Area.Max);
            studio.Shoot(game, $"{name}-north");
            // Keeps the greatest X and swaps only Z for the smallest, which gives the other corner
            // on that side.
            game.LookAt(MapLayout.Area.Max with { Z = MapLayout.Area.Min.Z });
            studio.Shoot(game, $"{name}-east");
        }
    }

    private static void ShootScan(Studio studio, GameDriver game)
    {
        var (rules, vehicles) = (new ExplorationRules(), game.Get<ExplorationManager>());
        // The sector with the lowest order is taken; with none left to scan, MinBy gives null and
        // the check below stops the page.
        var (drone, sector) = (vehicles.dronesControllers[0], rules.SectorsToScan.MinBy(sector => sector.order));
        game.Wallet.UpdateResource(EResourceType.cash, 100_000, "", exceedLimit: true);
        game.Wallet.UpdateResource(EResourceType.energy, 10_000, "", exceedLimit: true);
        // The condition does the sending as well as testing it, so the wallet has to be filled
        // first. The null test stands in front to keep TrySend from being called without a sector.
        if (sector is null || !rules.TrySend(drone, sector).IsDone)
            throw new InvalidOperationException("The early colony cannot send its drone.");

        game.Get<ExplorationDronesViewsListSO>().CreateDroneView(drone);
        // Aims six tenths of the way from the centre to the sector: one at (100, 0, 50) puts the
        // camera's target at (60, 0, 30).
        game.LookAt(game.Sector(sector.id).WorldPosition * 0.6f, zoom: 160);
        studio.Shoot(game, "flight", after: drone.TravelingSeconds * 0.5);
        game.Run(drone.TravelingSeconds + drone.ScanningSeconds * 0.5, secondsEach: 1);
        studio.Shoot(game, "scan");
        // Waits on the drone's own state, in steps of a second, and for an hour of game time at
        // the longest.
        game.RunUntil(() => !drone.HasScanAhead, withinSeconds: 3600, secondsEach: 1);
        studio.Shoot(game, "scanned", after: 1.5);
        game.ClickSector(sector.id);
        studio.Shoot(game, "reveal", after: 1);
        studio.Shoot(game, "revealed", after: 1.4);
        game.Run(2);
    }

    private static void ShootSearch(Studio studio, GameDriver game)
    {
        game.Click("Search");
        game.Run(0.4);
        foreach (var material in (string[])["ice", "copper", "moss"])
            game.Click(game.Find<SearchMaterialSlotView>(slot => slot.explorationItemConfig?.id == material));
        studio.Shoot(game, "search");
        game.ClosePanel();
        studio.Shoot(game, "searching");
        // Clears the search, so that it doesn't carry over into the stage's wide pictures.
        game.Click(game.Find<SearchBarView>().ClearButton);
    }
}
