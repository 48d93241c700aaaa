using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.Meta.Directors;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The screens that set up, follow and claim missions.</summary>
internal sealed class MissionsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        game.RecallVehicles();
        ShootRoverMission(studio, game);
        ShootDroneMission(studio, game);
        ShootClaims(studio, game);
    }

    private static void ShootRoverMission(Studio studio, GameDriver game)
    {
        var site = new ExplorationRules().OpenSites.MaxBy(open => (open.IsBaseForm, open.distance)) ?? new();
        game.SendRover(game.Rovers[1], site.id);
        game.Open<ExplorationRoverMissionMenuView>(new ExplorationRoverMissionMenuView.Config(site));
        studio.Shoot(game, "site");
        game.Click("Odds");
        studio.Shoot(game, "site-odds");
        game.Click("Choose");
        studio.Shoot(game, "send-rover", after: 1);
        CloseAll(game);

        game.Skip(game.Rovers[1].TotalSeconds * 0.7);
        game.Open<ExplorationRoverStateMenuView>(
            new ExplorationRoverStateMenuView.Config(1, game.Rovers[1].RoverProgression.missionState));
        studio.Shoot(game, "rover-log");
        CloseAll(game);
    }

    private static void ShootDroneMission(Studio studio, GameDriver game)
    {
        game.Grant("Drone3Hangar");
        var sector = new ExplorationRules().SectorsToScan.OrderBy(next => next.distance).First();
        game.Afford(sector.cost);
        game.Open<ExplorationScanSectorMenuView>(new ExplorationScanSectorMenuView.Config(sector.id));
        studio.Shoot(game, "sector");
        game.Click("Choose");
        studio.Shoot(game, "send-drone");
        game.Click("Send");
        game.Skip(120);
        var drone = game.Drones.First(sent => sent.IsOnMission);
        game.Open<ExplorationScanDroneMenuView>(new ExplorationScanDroneMenuView.Config(drone.droneProgression.id));
        studio.Shoot(game, "drone-scan");
        CloseAll(game);
    }

    private static void ShootClaims(Studio studio, GameDriver game)
    {
        ExplorationDrop[] finds = [new("iron_ore", 7), new("ice", 4), new("quartz", 2), new("relic", 1)];
        Array.ForEach(finds, find => game.SetCount(find.itemId, 0));
        game.ReturnRover(game.Rovers[0], finds, new("ice", 3), new("quartz", 2));
        game.Events.Raise(new ChangeCameraEvent(game.ViewOf("Mansion").virtualCamera));
        studio.Shoot(game, "pointer", after: 2);
        game.Events.Raise(new ChangeCameraEvent(game.ViewOf("Vehicle2Hangar").virtualCamera));
        studio.Shoot(game, "garages", after: 2);

        game.Open<ExplorationTasksPopupView>(new ExplorationTasksPopupView.Config());
        studio.Shoot(game, "tasks");
        CloseAll(game);
        game.Open<ExplorationVehiclesUpgradeMenuView>(new ExplorationVehiclesUpgradeMenuView.Config());
        studio.Shoot(game, "fleet");
        CloseAll(game);

        game.Get<DirectorsController>().HireDirector("cargomanager1");
        game.ReturnRover(game.Rovers[2], []);
        game.Click(game.Find<MissionsCompletedButton>().Button);
        studio.Shoot(game, "report", after: 1);
        game.Click("Claim all");
        studio.Shoot(game, "claimed");
        game.Run(2);
        game.Click("Next rover");
        studio.Shoot(game, "failure");
    }

    private static void CloseAll(GameDriver game)
    {
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(0.4);
    }
}
