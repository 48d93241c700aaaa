/*
 * Feeds spreadsheet exports to ConfigUpdater and looks at the game data file that results. Each
 * export is built from the running tables and then edited, so a test states only what differs. A
 * tolerable difference must still import to the same tables, while a fault must be refused with
 * one logged reason and leave the file untouched.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Game.Core.Configuration;
using Vadu.Game.DevTools.Import;
using Vadu.Game.Meta.Directors;

namespace Vadu.Game.Tests.DevTools;

public sealed class GameDataImportTests
{
    [Fact]
    public void An_export_of_the_shipped_data_imports_to_the_same_tables()
    {
        using var game = new GameDriver(Stage.Start);
        var tables = game.Get<GameConfigService>();
        var export = SpreadsheetExport.Of(tables);
        // A table that the game does not know, and below it a second BasicInfo row, must both be
        // ignored.
        export["specialOffers"] = "anything";
        export["BasicInfo"]?.AsArray().Add(new JsonObject { ["version"] = "ignored" });
        export.Rows("tradeOffers")[0]["resourceQuantity1"] = 5;
        export.Rows("directorsConfig")[0]["improvement"] = "DOUBLE_EVERYTHING";
        // An unknown improvement is expected to import as NONE. The running tables are changed to
        // match, as they are the expected value below; the export was made earlier and is not
        // affected.
        tables.GetConfig<DirectorsConfig>().directorsConfig[0].improvement = EDirectorImprovement.NONE;
        var section = export.Rows("shopSections")[0];
        // The import must take the value from sectionTemplate when sectionPrefab is absent.
        section["sectionTemplate"] = section["sectionPrefab"].AsText();
        section.Remove("sectionPrefab");

        Assert.True(ConfigUpdater.OnConfigDownloaded(Json.Write(export)).IsSuccess);

        Assert.Equal(tables.Serialize(), File.ReadAllText(GameDataFile.FilePath));
    }

    [Fact]
    public void A_faulty_export_is_refused_with_its_reason_and_the_file_stays()
    {
        using var game = new GameDriver(Stage.Start);
        var before = GameDataFile.Read();
        (string Export, string Reason)[] cases =
        [
            ("", "Error downloading the config"),
            ("<html>", "no JSON object"),
            ("{}", "BasicInfo is missing"),
            (Edited(export => export.Remove("rovers")), "rovers is missing"),
            (Edited(export => export["cumulativeAds"] = new JsonArray()), "cumulativeAds is empty"),
            (Edited(export => export["tips"] = new JsonArray(7)), "tips has a broken row"),
            (Edited(export => export["buildingUpgrades"] = new JsonArray()), "unknown upgrade"),
            (Edited(export => export["buildings"] = new JsonArray()), "which every colony has"),
            (Edited(export => export["craftingBuildings"] = new JsonArray()), "craftingBuildings lacks"),
        ];

        // The cases go from text that is no JSON, through missing and empty tables and a row that
        // is the number 7 instead of an object, to tables that no longer hold what others refer
        // to.
        foreach (var (export, reason) in cases)
        {
            Assert.False(ConfigUpdater.OnConfigDownloaded(export).IsSuccess);
            // Exactly one error is allowed for each case, so the log has to be cleared before the
            // next.
            Assert.Contains(reason, Assert.Single(game.Errors).Message);
            Assert.Equal(before, GameDataFile.Read());
            game.ClearLog();
        }

        string Edited(Action<JsonObject> edit)
        {
            // A new export for each case keeps one edit from leaking into the next.
            var export = SpreadsheetExport.Of(game.Get<GameConfigService>());
            edit(export);
            return Json.Write(export);
        }
    }
}
