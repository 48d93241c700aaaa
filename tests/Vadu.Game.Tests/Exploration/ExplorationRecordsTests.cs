/*
 * Covers how the exploration records read saved data, and a few rules they keep afterwards. Rover
 * saves go through the Rovers helper, which wraps one rover's JSON in a record and runs the
 * migration on it. The other tests build their record directly, to check sector neighbours, the
 * file that a reset may delete, and the failure on an unknown cost.
 */
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using static Vadu.Game.Exploration.Rovers.RoverProgression;

namespace Vadu.Game.Tests.Exploration;

public sealed class ExplorationRecordsTests
{
    /// <summary>
    /// Names match whatever their case. A number in quotes, an unknown name and a missing field all
    /// end as ReadyToSend.
    /// </summary>
    [Theory]
    [InlineData("""{"_missionState":"scanning"}""", EMissionState.Scanning)]
    [InlineData("""{"_missionState":"2"}""", EMissionState.ReadyToSend)]
    [InlineData("""{"_missionState":"Lost"}""", EMissionState.ReadyToSend)]
    [InlineData("{}", EMissionState.ReadyToSend)]
    public void StatesAreReadByName(string rover, EMissionState state) =>
        Assert.Equal(state, Rovers(rover).vehicles[0].missionState);

    [Fact]
    public void MigrationRenamesLootAndLeavesDamageAlone()
    {
        // An empty id marks damage and stays empty. A bare "old_" and "gold", which merely
        // contains "old", are not renamed.
        var rovers = Rovers("""{"drops":[{"itemId":"old_ice"},{"itemId":""},{"itemId":"old_"},{"itemId":"gold"}]}""");

        Assert.Equal([ExpeditionGame.Ice, "", "old_", "gold"], rovers.vehicles[0].drops.Select(drop => drop.itemId));
    }

    /// <summary>
    /// Sectors 0 to 48 form rows of seven, so neighbours are 1 or 7 away. Sector 6 ends its row and
    /// does not open 7; 42 starts its row and does not open 41. The explored sector is not itself
    /// listed as unlocked.
    /// </summary>
    [Theory]
    [InlineData(24, new[] { 17, 23, 25, 31 })]
    [InlineData(6, new[] { 5, 13 })]
    [InlineData(42, new[] { 35, 43 })]
    public void AnExploredSectorUnlocksItsNeighboursWithoutWrapping(int explored, int[] unlocked)
    {
        var sectors = new SectorsProgression { exploredSectors = [explored] };

        Assert.Equal(unlocked, Enumerable.Range(0, 49).Where(id => !sectors.IsSectorLocked(id)));
    }

    [Fact]
    public void AResetDeletesNoFileButTheGamesOwnPicture()
    {
        using var app = new EngineDriver();
        var picture = PointsOfInterestProgression.VegetationPicturePath;
        var other = Path.Combine(app.DataFolder, "other.txt");
        File.WriteAllText(picture, "");
        File.WriteAllText(other, "");

        // This record has no path, and the next points at another file: neither reset may delete
        // anything.
        new PointsOfInterestProgression().Reset();
        new PointsOfInterestProgression { path = other }.Reset();
        Assert.True(File.Exists(picture) && File.Exists(other));

        new PointsOfInterestProgression { path = picture }.Reset();
        Assert.False(File.Exists(picture));
    }

    /// <summary>
    /// The resource is named cash in the enum, so even a different capital stops the load.
    /// </summary>
    [Fact]
    public void ACostInAnUnknownResourceStopsTheLoad() =>
        Assert.Throws<InvalidDataException>(
            () => new SectorsConfig().Load("""{"sectors":[{"cost":[{"type":"Cash"}]}]}"""));

    private static RoversProgression Rovers(string rover)
    {
        var rovers = new RoversProgression(ExpeditionGame.Create().Table<MaterialsConfig>());
        // The doubled dollar sign makes single braces plain JSON and double braces the inserted
        // rover.
        rovers.LoadAndMigrate($$"""{"vehicles":[{{rover}}]}""");
        return rovers;
    }
}
