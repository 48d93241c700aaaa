/*
 * Shows the colony road in three games: a newcomer's first claim, an early colony that opens a row
 * and looks ahead, and a popup with eight buildings. Progress is set before the road opens, so it
 * is built for the right place. The first game is closed before the second opens, while the other
 * two last until the method ends.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The colony road from its start to its end, and the opening of a row.</summary>
internal sealed class RoadPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using (var newcomer = studio.Open(new GameDriver(Stage.Start)))
        {
            studio.Shoot(newcomer, "hud");
            newcomer.OpenRoad();
            studio.Shoot(newcomer, "start");
            newcomer.Click("Claim");
            studio.Shoot(newcomer, "claim", after: 0.7);
        }

        using var game = studio.Open(new GameDriver(Stage.Early));
        game.AdvanceRoadTo(10);
        game.OpenRoad();
        studio.Shoot(game, "opening", after: 2.6);
        game.Find<CollectBuildingsPopup>();
        studio.Shoot(game, "collect");
        game.Click("Collect");
        studio.Shoot(game, "delivery", after: 0.85);
        studio.Shoot(game, "opened", after: 1.5);

        // Found once and reused, as the road stays open through the loop.
        var track = game.Find<ScrollView>();
        foreach (var percent in (int[])[30, 50, 72, 100])
        {
            // The road starts at 1 and ends at 0, so the share is turned round: 30 percent ahead
            // is 0.7, and 100 is 0.
            track.Progress = 1 - percent / 100f;
            studio.Shoot(game, $"ahead-{percent}");
        }

        // Moves to the end and starts a new process before the road is opened again for its last
        // picture.
        game.AdvanceRoadTo(100);
        game.NewProcess();
        game.OpenRoad();
        studio.Shoot(game, "end");

        // The most that a phase hands over at once, as the stores' copies and a pad open together.
        using var many = studio.Open(new GameDriver(Stage.Start));
        // The buildings are looked up by id, and an id missing from the table would put a null in
        // the popup's list.
        var kinds = many.Table<BuildingsConfig>();
        string[] eight =
            ["BatteryBank", "WaterTower", "FoodSilo", "OxygenTank", "Vault", "House", "ControlRoom", "Drone1Hangar"];
        many.Open<CollectBuildingsPopup>(new CollectBuildingsPopup.Config(
            [.. eight.Select(id => kinds.GetBuildingModelById(id)!)]));
        studio.Shoot(many, "collect-eight", after: 1.2);
    }
}
