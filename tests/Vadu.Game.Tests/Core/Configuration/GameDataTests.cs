/*
 * Checks that the game reads its tables from the data file at each start, and falls back to the
 * packaged data when that file can't be used.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Tests.Core.Configuration;

public class GameDataTests
{
    [Fact]
    public void TheCopyInTheDataFolderIsWhatTheNextStartReads()
    {
        using var game = new GameDriver(SmallGame.Create());

        // Written while the game runs, the file is read only by the new process.
        GameDataFile.Write(SmallGame.Create().With<BasicInfo>(info => info.version = "imported").WriteGameData());
        game.NewProcess();

        Assert.Equal("imported", game.Table<BasicInfo>().version);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"BasicInfo":{"version":""")]
    [InlineData("[]")]
    [InlineData("""{"BasicInfo":7}""")]
    [InlineData("""{"BasicInfo":"{cut"}""")]
    [InlineData("""{"SectorsConfig":{"sectors":[{"cost":[{"type":"gold"}]}]}}""")]
    public void ADamagedCopyIsReplacedByThePackagedData(string damaged)
    {
        var fixture = SmallGame.Create();
        using var game = new GameDriver(fixture);

        GameDataFile.Write(damaged);
        game.NewProcess();

        // The damage is reported once, the fixture's value is back in the table, and the file on
        // disk is overwritten with the packaged text.
        Assert.Single(game.Errors);
        Assert.Equal(60, game.Table<BasicInfo>().minCashProductionSpeed);
        Assert.Equal(fixture.WriteGameData(), File.ReadAllText(GameDataFile.FilePath));
    }
}
