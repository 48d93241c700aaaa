using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;

namespace Vadu.Game.Tests.ColonyScreens.Buildings;

public sealed class BuildingOverlayTests
{
    // A tip that the camera sees in the air, past the edge of its building's roof, points at the building behind:
    // Mission Control's coin over its low cabin, lifted by the board beside the middle; a fog catcher's over its nets.
    [Theory]
    [InlineData(Stage.Start)]
    [InlineData(Stage.Full)]
    public void Every_markers_tip_is_seen_against_its_own_building(Stage stage)
    {
        using var game = new GameDriver(stage);
        var forward = Vector3.Transform(Vector3.UnitZ, Viewpoint.Diagonal);
        var kinds = game.BuildingViews.Select(view => view.BuildingConfig.buildingAsset).Distinct().Count();

        var inTheAir = game.BuildingViews
            .SelectMany(view => view.Center.GetAllBelow<BuildingOverlay>().Select(marker => (view, marker)))
            .Where(each => each.view.BuildingCollider.DistanceToSilhouette(
                new Ray(each.marker.WorldPosition - forward * Viewpoint.Reach, forward)) is null)
            .Select(each => $"{each.view.BuildingConfig.buildingAsset}'s {each.marker.GetType().Name}")
            .Distinct();

        Assert.True(kinds > (stage == Stage.Full ? 30 : 5), $"Only {kinds} kinds stand.");
        Assert.Empty(inTheAir);
    }

    // A bubble wholly over the top of a tall building stands over the building behind it: an ice drill's "Full" over
    // the tank of the water tower behind. Where its building lifts a marker over the lowest roof, the bubble's middle
    // is still seen against the building.
    [Theory]
    [InlineData(Stage.Start)]
    [InlineData(Stage.Full)]
    public void A_bubble_that_its_building_lifts_has_its_middle_on_the_building(Stage stage)
    {
        using var game = new GameDriver(stage);
        var forward = Vector3.Transform(Vector3.UnitZ, Viewpoint.Diagonal);

        // Its middle stands on the top, so a unit under it is on the building.
        var middle = Vector3.UnitY * (BuildingOverlay.HalfBubble - 1);
        var lifted = game.BuildingViews
            .SelectMany(view => view.Center.GetAllBelow<BuildingOverlay>().Select(marker => (view, marker)))
            .Where(each => each.marker.Position.Y > BuildingOverlay.LowestRoof)
            .ToList();
        var overTheTop = lifted
            .Where(each => each.view.BuildingCollider.DistanceToSilhouette(new Ray(
                each.marker.WorldPosition + middle - forward * Viewpoint.Reach,
                forward)) is null)
            .Select(each => $"{each.view.BuildingConfig.buildingAsset}'s {each.marker.GetType().Name}")
            .Distinct();

        Assert.Contains(lifted, each => each.view.BuildingConfig.buildingAsset == "IceDrill");
        Assert.Empty(overTheTop);
    }
}
