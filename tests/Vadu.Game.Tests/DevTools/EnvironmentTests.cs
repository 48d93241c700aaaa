/*
 * Plays a staff member who picks another environment, against a backend that serves the list of
 * environments and the exported tables. The tests cover a download that succeeds, downloads that
 * fail, and a list that cannot be fetched. ChooseFasterRovers opens the picker and selects the
 * entry, and Submit then starts the download. Success shows as a new config service after a
 * restart, while a failure must leave both the service and the game data file as they were.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.DevTools;
using Vadu.Game.DevTools.Environments;
using Vadu.Services.Foundation;

namespace Vadu.Game.Tests.DevTools;

public sealed class EnvironmentTests
{
    [Fact]
    public void The_chosen_environment_is_downloaded_once_and_played_after_the_restart()
    {
        using var backend = new StaffBackend();
        using var game = backend.StartGame();
        var export = SpreadsheetExport.Of(game.Get<GameConfigService>());
        // Marks the export, so the version logged later proves that these tables are the ones in
        // play.
        export.Rows("BasicInfo")[0]["version"] = "9.9";
        backend.Export = Json.Write(export);
        var oldTables = game.Get<GameConfigService>();

        ChooseFasterRovers(game);
        // The entry was already chosen by the helper. A second click must keep it selected, and
        // selected alone.
        game.Click("Faster rovers");
        var chosen = Assert.Single(game.FindAll<DevelopmentEnvironmentCell>(cell => cell.Selected));
        Assert.Equal("Faster rovers", chosen.Environment);
        // A double click must still lead to a single download, which the request list shows below.
        game.DoubleClick(game.Find<Label>(label => label.Text == "Submit"));
        // The service may be missing during the restart, so this waits for one that exists and is
        // not the old one.
        game.RunUntil(() => ServiceLocator.GetService<GameConfigService>() is { } tables && tables != oldTables);
        game.AwaitColony();

        var download = Assert.Single(backend.Server.Requests, request => request.Path.StartsWith("/export"));
        // The slash and the ampersand of a/b&c must be escaped in both places, or they would split
        // the path and the query.
        Assert.Equal(("/export/a%2Fb%26c", "environment=a%2Fb%26c"), (download.Path, download.Query));
        // A fresh process must still have the downloaded tables, so they were stored and not only
        // held in memory.
        game.NewProcess();
        game.OpenInspector();
        game.CallMethod("LogConfigVersion");
        Assert.True(game.Shows("Faster rovers -> 9.9"));

        // When the list no longer has this entry, a refresh must end on the remote settings.
        backend.Environments.RemoveAt(2);
        game.Await(DevelopmentEnvironmentsSO.Instance.Refresh());
        Assert.True(DevelopmentEnvironmentsSO.Instance.UsesRemoteSettings);
    }

    [Fact]
    public void A_failed_download_says_why_changes_nothing_and_can_be_tried_again()
    {
        using var backend = new StaffBackend();
        using var game = backend.StartGame();
        // Kept to show that a failure neither swaps the running tables nor writes the file.
        var (tables, file) = (game.Get<GameConfigService>(), GameDataFile.Read());
        ChooseFasterRovers(game);
        (LoopbackReply Reply, string Message)[] faults =
        [
            (new("Not yours", 403), "Network error: Not yours"),
            (new(""), "Error downloading the config"),
            (new("<html>"), "was not imported"),
            (LoopbackReply.Hang, "Network error: Request timeout"),
        ];

        game.Patience = TimeSpan.FromMilliseconds(200);
        foreach (var (reply, message) in faults)
        {
            // The window stays open from one fault to the next, so each round also shows that
            // Submit works again after a failure.
            backend.Fault = reply;
            game.Click("Submit");
            // A reply that never comes fails only by timeout, so the game's time is moved past it.
            if (reply == LoopbackReply.Hang)
                game.Skip(31);
            // The message must stand inside a staff window. The same text elsewhere on the screen
            // does not count.
            game.Find<Label>(label => label.Text.Contains(message) && label.GetAbove<StaffWindow>() is not null);
            Assert.Same(tables, game.Get<GameConfigService>());
            Assert.Equal(file, GameDataFile.Read());
            game.ClearLog();
        }
    }

    [Fact]
    public void Without_a_good_list_the_known_environments_stay()
    {
        using var backend = new StaffBackend();
        using var game = backend.StartGame();
        var environments = DevelopmentEnvironmentsSO.Instance;
        // Fills the list once with good data, so there is something to lose in the failures below.
        game.Await(environments.Refresh());

        backend.Fault = "{}";
        Assert.Contains("not a list", game.Await(environments.Refresh()).Problem);
        game.IsNetworkReachable = false;
        Assert.Equal("No internet connection", game.Await(environments.Refresh()).Problem);
        environments.EnvironmentsUrl = "";
        Assert.Contains("Give EnvironmentsUrl", game.Await(environments.Refresh()).Problem);

        // Three different failures have gone by, and the entries of the first refresh must all be
        // left.
        Assert.Equal(3, environments.Environments.Count);
        game.ClearLog();
    }

    private static void ChooseFasterRovers(GameDriver game)
    {
        game.CallMethod("SelectEnvironment");
        game.Run(0.5);
        game.Click("Faster rovers");
    }
}
