/*
 * Checks how the crafting records read, migrate and write their saved text. Most tests load or
 * change a record built on tables from the test data, then compare its values or its exact JSON.
 * The exact text matters, because key names, order and empty entries are part of the saved format.
 */
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Crafting;

public sealed class CraftingRecordsTests
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so changes to these
    /// tables do not reach other cases.
    /// </summary>
    private readonly GameFixture _data = ExpeditionGame.Create();

    [Fact]
    public void TheInventoryKeepsItsOrderAndItsEmptyEntries()
    {
        var inventory = new TokenInventoryProgression(_data.Table<MaterialsConfig>());
        // Keys and counts are matched by position. The third key has no count, so it is dropped on
        // loading.
        inventory.Load("""{"tokenKeys":["b","a","unpaired"],"tokensCount":[5,2]}""");

        // Removing 7 of 5 stops at zero, and the entry keeps its place with a count of 0.
        inventory.RemoveToken("b", 7);

        Assert.Equal("""{"tokenKeys":["b","a"],"tokensCount":[0,2]}""", inventory.GetSerializedData());
    }

    [Fact]
    public void OldMaterialIdsAreRenamedSummedAndRegistered()
    {
        var inventory = new TokenInventoryProgression(_data.Table<MaterialsConfig>());
        var registry = new MaterialsProgression(_data.Table<MaterialsConfig>(), inventory);

        // The old ore id becomes the current one and the two entries merge into 2 + 3 = 5, at the
        // place of the first. The other two ids are kept as they are.
        inventory.LoadAndMigrate("""
            {"tokenKeys":["material_x","old_Material_ore","material_ore","a_driver_ice"],"tokensCount":[1,2,3,4]}
            """);
        // The registry is built on the inventory, so the inventory must be migrated first for the
        // renamed ore to be registered.
        registry.LoadAndMigrate("");

        Assert.Equal([new("material_x", 1), new(Ore, 5), new("a_driver_ice", 4)], inventory.tokens.ToList());
        Assert.Equal("""{"_registeredMaterials":["material_ore"]}""", registry.GetSerializedData());
    }

    [Fact]
    public void StarsSurviveBeingStoredAsAFraction()
    {
        var record = Terraforming();
        foreach (var needed in Enumerable.Range(1, 200))
        {
            // The record was made before the loop but reads this same table, so each new number of
            // stars takes effect at once.
            _data.Table<TerraformerLevelsConfig>().Levels[0].starsNeeded = needed;
            foreach (var stars in Enumerable.Range(0, needed))
            {
                // A float fraction multiplied back can land just under the whole number, and
                // cutting it off would lose a star. Each count below the full number is tried.
                record.starsPercentage = (float)stars / needed;
                Assert.Equal(stars, record.GetStarsInCurrentPhase());
            }
        }
    }

    [Fact]
    public void SlotsAreStoredAsParallelArrays()
    {
        var record = Terraforming();
        // Called for its side effect: asking for a difficulty with no entry yet creates one, which
        // then shows up in the saved text.
        record.GetCurrentAnalysisByDifficulty(2);

        Assert.Contains(
            """:{"m_keys":[2],"m_values":[{"activeAnalysis":"X","analysisTimestamp":-1}]}""",
            record.GetSerializedData());
    }

    [Theory]
    [InlineData("[]", 1, 0)]
    [InlineData("[1]", 2, 0)]
    [InlineData("[1,2]", 2, 0.25f)]
    [InlineData("[1,2,3]", 2, 1)]
    public void ASaveOfCompletedMissionsBecomesAPhaseAndAFraction(string completed, int phase, float fraction)
    {
        // Phase 2 has 1 + 3 = 4 stars, so missions 1 and 2 give phase 2 at 1/4. With all three
        // done there is no later phase to enter, so it stays at 2 with a fraction of 1.
        _data.Table<TerraformerMissionInfo>().UpdateTerraformerMissions(
        [
            new() { id = 1, phase = 1, stars = 5 },
            new() { id = 2, phase = 2, stars = 1 },
            new() { id = 3, phase = 2, stars = 3 },
        ]);
        var record = Terraforming();

        record.LoadAndMigrate($$"""{"completedAnalysis":{{completed}}}""");

        Assert.Equal((phase, fraction), (record.phase, record.starsPercentage));
    }

    private TerraformingProgression Terraforming() => new(
        _data.Table<AnalysisConfig>(), _data.Table<TerraformerLevelsConfig>(), _data.Table<TerraformerMissionInfo>());
}
