/*
 * Stores, loads and deletes snapshots of a save through the staff window, against a backend that
 * keeps them in memory and can be told to fail. OpenWindow opens the list and waits until it is
 * fetched, and the tests then use its rows and buttons. A loaded snapshot takes effect at the
 * restart that the notice asks for, so the old game runs on for a while and must not overwrite it.
 * Every failure has to log one error, show the same text in a staff window and leave the list or
 * the save alone.
 */
using System.Text;
using Vadu.Engine.UI;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.DevTools;
using Vadu.Game.DevTools.Snapshots;

namespace Vadu.Game.Tests.DevTools;

public sealed class SnapshotTests
{
    [Fact]
    public void A_stored_save_comes_back_whole_however_long_the_old_game_runs_on()
    {
        using var backend = new StaffBackend();
        using var game = backend.StartGame();
        game.SetAmount(EResourceType.hardcurrency, 777);
        // A name outside ASCII, to show that such text survives the way to the server and back.
        game.SetCount("mañana ☃", 3);
        OpenWindow(game);

        var name = game.Find<ProgressionLoader>().GetAllBelow<TextInput>()[0];
        game.Type(name, "Bug 12: stuck!");
        // The double click must store one snapshot, not two. Its name loses the colon and the
        // exclamation mark.
        game.DoubleClick(game.Find<Label>(label => label.Text == "Store"));
        var row = game.Find<ProgressionItem>();
        Assert.Equal("Bug 12 stuck", Assert.Single(backend.Snapshots).Name);
        // The body must be pure ASCII although the save holds other letters, so those have to
        // travel escaped.
        Assert.True(Ascii.IsValid(backend.Server.Requests[^1].Body));

        // Moves the running game away from the stored values, so that the load has something to
        // bring back.
        game.SetAmount(EResourceType.hardcurrency, 5);
        game.SetCount("mañana ☃", 0);
        game.Click(row.LoadButton);
        game.Find<Label>(label => label.Text == "Snapshot loaded");
        // The old game is still running and changes its wallet after the load. Had its own save
        // won, the gems would be 6 at the end and not 777.
        game.SetAmount(EResourceType.hardcurrency, 6);
        game.Run(2);
        game.Click("Restart game");
        game.AwaitColony();

        Assert.Equal((777, 3), (game.Gems, game.CountOf("mañana ☃")));
        game.NewProcess();
        Assert.Equal("Bug 12 stuck", Assert.Single(SaveGameLoaderSO.Instance.Progressions).Name);
    }

    [Fact]
    public void A_load_that_outlives_its_window_still_asks_for_the_restart()
    {
        using var backend = new StaffBackend();
        using var game = backend.StartGame();
        using var closed = new ManualResetEventSlim();
        var save = game.Get<GameProgressionService>().GeneratePlayerSnapshot();
        backend.Snapshots.Add(new() { Name = "Slow one", Data = save });
        OpenWindow(game);
        // Holds the server's answer until the event is set, which lets the test close the window
        // while the load is under way. The wait ends after ten seconds, so a failing test cannot
        // block the server for good.
        backend.Server.Answer = _ => closed.Wait(TimeSpan.FromSeconds(10)) ? save : "";

        // Kept short while the answer is held back, because waiting for it here would be in vain.
        game.Patience = TimeSpan.FromMilliseconds(20);
        game.Click(game.Find<ProgressionItem>().LoadButton);
        game.Find<ProgressionLoader>().Close();
        game.Step();
        // Only now may the answer arrive, with its window already gone. The longer patience then
        // gives the notice time to appear.
        closed.Set();
        game.Patience = TimeSpan.FromSeconds(5);

        game.Click("Restart game");
        game.AwaitColony();
        Assert.Empty(game.FindAll<SnapshotLoadedNotice>());
    }

    [Fact]
    public void Deleting_asks_first()
    {
        using var backend = new StaffBackend { Snapshots = { new() { Name = "Old one" } } };
        using var game = backend.StartGame();
        OpenWindow(game);

        game.Click(game.Find<ProgressionItem>().DeleteButton);
        game.Click("Keep it");
        // The one request is the list fetched by OpenWindow, so declining has sent nothing.
        Assert.Single(backend.Server.Requests);

        game.Click(game.Find<ProgressionItem>().DeleteButton);
        game.Click("Delete it");
        // The row goes only after the server has answered, so the backend is checked after that.
        game.RunUntil(() => game.FindAll<ProgressionItem>().Count == 0);
        Assert.Empty(backend.Snapshots);
    }

    [Fact]
    public void An_answer_that_is_no_save_says_so_and_leaves_the_save_alone()
    {
        using var backend = new StaffBackend { Snapshots = { new() { Name = "Broken" } } };
        using var game = backend.StartGame();
        // Records the load events from here on. None may come, as no answer below is a usable
        // save.
        var loads = game.Listen<ProgressionLoadedEvent>();
        OpenWindow(game);
        LoopbackReply[] faults =
            ["{}", """{"error": "no"}""", "<html>", "", new("Gone", 404), LoopbackReply.Drop, LoopbackReply.Hang];

        game.Patience = TimeSpan.FromMilliseconds(200);
        foreach (var fault in faults)
        {
            backend.Fault = fault;
            game.Click(game.Find<ProgressionItem>().LoadButton);
            // The hanging reply needs the game's time moved on before it can fail.
            if (fault == LoopbackReply.Hang)
                game.Skip(31);
            game.RunUntil(() => game.Errors.Count > 0);
            var message = Assert.Single(game.Errors).Message;
            // What the window tells the user must be the very message that was logged.
            game.Find<Label>(label => label.Text == message && label.GetAbove<StaffWindow>() is not null);
            game.ClearLog();
        }

        Assert.Empty(loads);
        // Changes the game after the failed loads and starts a new process, to show that it still
        // saves as usual and that nothing half loaded is waiting.
        game.SetAmount(EResourceType.hardcurrency, 321);
        var buildings = game.BuildingViews.Count;
        game.NewProcess();
        Assert.Equal((321, buildings), (game.Gems, game.BuildingViews.Count));
    }

    [Fact]
    public void A_store_or_a_delete_that_fails_says_why_and_keeps_the_list()
    {
        using var backend = new StaffBackend { Snapshots = { new() { Name = "Kept" } } };
        using var game = backend.StartGame();
        OpenWindow(game);
        game.Type(game.Find<ProgressionLoader>().GetAllBelow<TextInput>()[0], "Another");
        LoopbackReply[] faults = ["{}", """{"Progressions": 3}""", "<html>", new("Full", 507), LoopbackReply.Hang];

        game.Patience = TimeSpan.FromMilliseconds(200);
        foreach (var fault in faults)
        {
            backend.Fault = fault;
            // Both actions meet each fault in the same open window, so a failed one must leave the
            // buttons usable for the next.
            foreach (var act in new Action[] { () => game.Click("Store"), () => ConfirmDelete(game) })
            {
                act();
                if (fault == LoopbackReply.Hang)
                    game.Skip(31);
                game.RunUntil(() => game.Errors.Count > 0);
                var message = Assert.Single(game.Errors).Message;
                game.Find<Label>(label => label.Text == message && label.GetAbove<StaffWindow>() is not null);
                // Storing may not add "Another" to the list, and deleting may not remove "Kept",
                // until the server has agreed.
                Assert.Equal("Kept", Assert.Single(SaveGameLoaderSO.Instance.Progressions).Name);
                game.ClearLog();
            }
        }

        // The list must also be intact for a new process, not only in the open window.
        game.NewProcess();
        Assert.Equal("Kept", Assert.Single(SaveGameLoaderSO.Instance.Progressions).Name);
    }

    private static void ConfirmDelete(GameDriver game)
    {
        game.Click(game.Find<ProgressionItem>().DeleteButton);
        game.Click("Delete it");
    }

    private static void OpenWindow(GameDriver game)
    {
        game.CallMethod("OpenProgressionLoader");
        game.Run(0.5);
        // The rows exist only once the list has come, so tests can look for them as soon as this
        // returns.
        game.RunUntil(() => !game.Shows("Fetching"));
    }
}
