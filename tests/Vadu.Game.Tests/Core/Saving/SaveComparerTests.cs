/*
 * Checks how ProgressionSaveComparer chooses between a local and a remote save, and that a colony
 * reaches a second device through a backend. The comparison cases are small documents built by
 * Save, with just a version, a phase, a number of people and an upgrade level. The device test
 * runs two games against one FakeBackend, the second opening after the first has uploaded and
 * closed.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;
using Vadu.Game.Tests.Colony;

namespace Vadu.Game.Tests.Core.Saving;

public class SaveComparerTests
{
    /// <summary>
    /// Leading on one measure is enough, even when behind on another: phase 2 with 12 people beats
    /// phase 3 with 10. A tie keeps the local save. A 2.5.6 save loses its lead of phase 9, and an
    /// empty or cut local text counts as a new game, which three people beat and two do not.
    /// </summary>
    public static TheoryData<string, string, bool> Conflicts => new()
    {
        { Save(), Save(), false },
        { Save(), Save(phase: 2), true },
        { Save(), Save(upgrades: 1), true },
        { Save(phase: 3, people: 10), Save(phase: 2, people: 12), true },
        { Save(phase: 3, people: 12, upgrades: 2), Save(phase: 2, people: 12, upgrades: 1), false },
        { Save(), Save(phase: 9, version: "2.5.6"), false },
        { Save(phase: 9, version: "2.5.6"), Save(phase: 2), true },
        { "", Save(people: 3), true },
        { "", Save(), false },
        { "{cut", Save(phase: 2), true },
    };

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void TheRemoteSaveWinsWhenItLeadsOnAnyMeasure(string local, string remote, bool keepsRemote)
    {
        using var game = new GameDriver(SmallGame.Create());
        Preferences.SetInt("introDone", 1);
        // The stored save and the introDone key must both outlast the comparison, which may read
        // the two texts but not touch the running game's data.
        var stored = game.StoredSave;

        Assert.Equal(keepsRemote, new ProgressionSaveComparer().ShouldKeepRemote(local, remote));
        Assert.Equal(stored, game.StoredSave);
        Assert.True(Preferences.HasKey("introDone"));
    }

    [Fact]
    public void ADamagedRemoteSaveFailsTheComparison()
    {
        using var game = new GameDriver(SmallGame.Create());
        var comparer = new ProgressionSaveComparer();

        Assert.ThrowsAny<Exception>(() => comparer.ShouldKeepRemote(Save(), "{cut"));
        // Doubling the brackets breaks the lists inside two records while the document itself
        // still parses. Phase 5 would win if that damage were passed over.
        Assert.ThrowsAny<Exception>(() => comparer.ShouldKeepRemote(Save(), Save(phase: 5).Replace("[", "[[")));
    }

    [Fact]
    public void AColonyFollowsItsPlayerToANewDeviceThroughTheBackend()
    {
        using var backend = new FakeBackend();
        using (var first = OpenDevice(backend))
        {
            first.Buy(SmallGame.Solar);
            first.App.SetFocus(false);
            // The second device reads the backend as it starts, so the upload has to arrive first.
            first.RunUntil(() => backend.Data.GetValueOrDefault("data", "").Contains(SmallGame.Solar));
        }

        using var second = OpenDevice(backend);

        Assert.Equal((900, SmallGame.Solar), (second.Cash, second.Building(1).config.buildingNameId));
        Assert.Empty(second.Errors);
    }

    private static GameDriver OpenDevice(FakeBackend backend)
    {
        var game = new GameDriver(SmallGame.Create(), start: false);
        // The backend must be in place before the start, which is when the remote save is fetched.
        backend.Serve(game);
        game.Start();
        return game;
    }

    /// <summary>
    /// The defaults equal a new game on the compared measures. People are written as empty objects,
    /// so 3 gives {"people":[{},{},{}]}.
    /// </summary>
    private static string Save(int phase = 1, int people = 2, int upgrades = 0, string version = "2.6.0") =>
        Json.Write(new Dictionary<string, string>
        {
            ["version"] = version,
            ["TerraformingProgression"] = $$"""{"phase":{{phase}}}""",
            ["PeopleProgression"] = $$"""{"people":[{{string.Join(',', Enumerable.Repeat("{}", people))}}]}""",
            ["BuildingsProgression"] = $$"""{"buildingInstances":[{"upgradesInfo":[{"upgradeLevel":{{upgrades}}}]}]}""",
        });
}
