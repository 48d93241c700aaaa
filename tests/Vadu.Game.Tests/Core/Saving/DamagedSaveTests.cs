/*
 * Damages stored data at several depths and checks what the next start rescues: the preference
 * database and its copy, the save document, and single records inside it. The document is one JSON
 * object whose members hold their records as strings, so a record can be unreadable while the
 * document around it still parses. A test closes or disposes the game, alters the stored text or
 * files, starts again, and then looks at the colony, the logged errors and the notices. The game
 * must be down while its data is altered, because a running one saves by itself.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Localisation;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Tests.Colony;
using Vadu.Services.Analytics.Consent.Popup;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.Core.Saving;

public class DamagedSaveTests
{
    [Fact]
    public void ADatabaseDamagedBeforeAnyRestartBringsBackTheColonyOfTheLastFocusLossAndSaysSo()
    {
        using var game = new GameDriver(
            SmallGame.Create(), configure: options => options with { PreferenceStore = null });
        game.SetAmount(EResourceType.cash, 7);
        game.Run(1);
        // The copy dates from this focus loss, when cash was 7. The 8 set later is lost with the
        // database, so finding 7 after the relaunch proves that the copy was used.
        game.App.SetFocus(false);
        game.Run(1);
        game.App.SetFocus(true);
        game.SetAmount(EResourceType.cash, 8);
        game.Run(2);

        game.App.Dispose();
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.db"), "scrambled by a failing disk");
        game.NewProcess(killed: true);

        Assert.Equal(7, game.Cash);
        Assert.True(game.Shows(Texts.Get("SAVE_NOTICE_TITLE")));
    }

    [Fact]
    public void ADatabaseLostWithItsCopyIsToldOfBeforeTheConsentIsAskedAgainAndOnlyThen()
    {
        using var game = new GameDriver(
            SmallGame.Create(), configure: options => options with { PreferenceStore = null })
        { AsksConsent = true };
        game.App.Dispose();
        // With the copy damaged as well there is nothing to fall back on, so the consent given
        // earlier is gone too and has to be asked for again.
        foreach (var name in new[] { "preferences.db", "preferences.good.db" })
            File.WriteAllText(Path.Combine(game.DataFolder, name), "scrambled by a failing disk");
        game.Close(killed: true);

        game.Launch();
        game.Find<SystemNotice>();
        // Time passes with the notice still open; the consent popup must wait until the player has
        // dismissed it.
        game.Run(5);
        Assert.Empty(game.FindAll<GdprPopupBehaviour>());
        var recovery = game.App.Recovery!;
        Assert.True(game.Shows(Texts.Get("SAVE_NOTICE_BOTH_DAMAGED",
            ("FILE", Path.GetFileName(recovery.DamagedFile)), ("FOLDER", game.DataFolder),
            ("COPY", Path.GetFileName(recovery.DamagedCopy!)))));

        game.Click(Texts.Get("SAVE_NOTICE_OK"));
        game.Find<FirstPage>();
        game.Click("Accept all");
        game.AwaitColony();
        game.Run(3);
        Assert.False(game.Shows(Texts.Get("SAVE_NOTICE_TITLE")));
    }

    [Fact]
    public void AnyOneRecordOfAGrownColonyMayBeBroken()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Close();
        var whole = game.StoredSave;

        // The version is left out because it is a bare version string and not a JSON record.
        foreach (var name in Members(whole).Keys.Except([SaveKeys.Version]))
        {
            // The whole save is put back and the log cleared in each round, so that one record is
            // broken at a time and the single error belongs to this start.
            game.StoredSave = whole;
            game.ClearLog();
            Replace(game, name, "{\"cut\":");
            game.Start();
            Assert.Contains("unreadable", Assert.Single(game.Errors).Message);
            game.Close();
        }
    }

    [Fact]
    public void ALostRoadTierFollowsFromThePhase()
    {
        using var game = new GameDriver(Stage.Mid);
        var tier = game.Record<TiersProgression>().GetTierForMainRoad();

        game.ReopenWith(save => save["Tiers"] = "{");

        // A tier of 0 could also come from an empty record, so the equality below would prove
        // nothing without this.
        Assert.NotEqual(0, tier);
        Assert.Equal(tier, game.Record<TiersProgression>().GetTierForMainRoad());
    }

    /// <summary>
    /// These texts are well-formed JSON; it is a list element of the wrong kind, such as null or 7,
    /// that must make the whole record unreadable.
    /// </summary>
    [Theory]
    [InlineData("Tiers", """{"tiers":[null]}""")]
    [InlineData("VehiclesProgression", """{"vehicles":[{"drops":[7]}]}""")]
    [InlineData("DronesProgression", """{"drones":["drone"]}""")]
    [InlineData("CraftingProgression", """{"craftingBuildings":[7]}""")]
    public void ARecordWhoseListHoldsTheWrongThingIsBrokenToo(string name, string text)
    {
        using var game = new GameDriver(ExpeditionGame.Create());

        game.ReopenWith(save => save[name] = text);

        Assert.Equal([name], game.Get<GameProgressionService>().UnreadableRecords);
        Assert.Single(game.Errors);
    }

    [Theory]
    [InlineData("LanderMissionsProgression")]
    [InlineData("VehiclesProgression")]
    [InlineData("MaterialsProgression")]
    public void ADocumentThatIsCutShortKeepsTheRecordsBeforeTheCutAndItsHangarsTheirVehicles(string cutInside)
    {
        using var game = new GameDriver(Stage.Mid);
        var fleet = Fleet(game);
        game.Close();
        var whole = game.StoredSave;
        // Nine characters past the name is beyond its closing quote, the colon and the opening
        // quote of the value, so the cut falls inside the record's own text.
        var cutAt = whole.IndexOf(cutInside, StringComparison.Ordinal) + cutInside.Length + 9;
        var cut = game.StoredSave = whole[..cutAt];

        game.Start();
        game.RunUntil(() => game.Shows("Its text has been kept"));
        // One more process makes the checks below read what was saved after the rescue, and not
        // merely what was repaired in memory.
        game.NewProcess();

        Assert.Single(game.Errors);
        Assert.Equal(cut, Preferences.GetString("data_unreadable"));
        Assert.Equal(fleet, Fleet(game));
        Assert.All(
            ["Tiers", "BuildingsProgression", SaveKeys.Tutorials],
            name => Assert.Equal(Members(whole)[name], game.Stored(name)));
    }

    [Theory]
    [InlineData("\"version")]
    [InlineData("buildingInstances")]
    public void ADocumentThatIsCutBeforeItsColonyEndsIsKeptAsideAndANewGameBegins(string cutBefore)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Buy(SmallGame.Solar);
        game.Close();
        var cut = game.StoredSave = game.StoredSave[..game.StoredSave.IndexOf(cutBefore, StringComparison.Ordinal)];

        game.Start();
        game.RunUntil(() => game.Shows("The text of the old save has been kept."));

        game.NewProcess();
        // The purchase had brought cash down to 900, so 1000 can only be the opening sum of a new
        // game.
        Assert.Equal(1000, game.Cash);
        Assert.Equal(cut, Preferences.GetString("data_unreadable"));
    }

    /// <summary>
    /// The replacement is spliced into the stored value: "phase":3 would become "phase":993, and a
    /// configId gets gone in front of it. The JSON stays valid but refers to something the game
    /// data does not define.
    /// </summary>
    [Theory]
    [InlineData("TerraformingProgression", "\"phase\":", "\"phase\":99")]
    [InlineData("BuildingsProgression", "\"tileId\":1", "\"tileId\":9991")]
    [InlineData("BuildingsProgression", "\"buildingNameId\":\"V", "\"buildingNameId\":\"Gone")]
    [InlineData("CraftingProgression", "\"recipeId\":\"", "\"recipeId\":\"gone")]
    [InlineData("VehiclesProgression", "\"configId\":\"", "\"configId\":\"gone")]
    [InlineData("VehiclesProgression", "\"interestPointId\":\"", "\"interestPointId\":\"gone")]
    [InlineData("PeopleProgression", "\"configId\":", "\"configId\":99")]
    public void ASaveThatNamesWhatTheGameDataLacksStillOpens(string name, string part, string replacement)
    {
        using var game = new GameDriver(Stage.Mid, start: false);
        // Without this check a part that no longer occurs would leave the save intact, and the
        // test would pass without testing anything.
        Assert.Contains(part, game.Stored(name));
        Replace(game, name, game.Stored(name).Replace(part, replacement));

        game.Start();
        game.Run(2);

        // Logged errors are allowed here, since the unknown names may well be reported; an
        // exception is not.
        Assert.DoesNotContain(game.Errors, entry => entry.Kind == LogKind.Exception);
    }

    private static Dictionary<string, string> Members(string document) =>
        Json.Read<Dictionary<string, string>>(document);

    /// <summary>
    /// Goes through a JsonObject so that the text is escaped as a string value: however broken the
    /// record is, the document and its other members stay readable.
    /// </summary>
    private static void Replace(GameDriver game, string name, string text)
    {
        var save = Json.Read<JsonObject>(game.StoredSave);
        save[name] = text;
        game.StoredSave = Json.Write(save);
    }

    /// <summary>
    /// Counts the controllers of the running colony and not the entries in the save, so vehicles
    /// must really have been created for the numbers to match.
    /// </summary>
    private static (int Rovers, int Drones) Fleet(GameDriver game) => (
        game.Get<ExplorationManager>().roversControllers.Count, game.Get<ExplorationManager>().dronesControllers.Count);
}
