/*
 * Drives one game, started from a StaffBackend, through its staff commands and shoots what each of
 * them opens. The steps share that game and build on one another, so their order matters.
 * Snapshots and environments come first, while this page has set no fault on the backend, and a
 * staff window is closed before the next command runs.
 */
using Vadu.Game.Core.Saving;
using Vadu.Game.DevTools;
using Vadu.Game.DevTools.Snapshots;
using Vadu.Services.DevTools;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The game's staff commands, and the windows and overlays that they open.</summary>
internal sealed class StaffWindowsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        // Declared before the game, so it is disposed after it and outlives the game that it
        // serves.
        using var backend = new StaffBackend();
        using var game = studio.Open(backend.StartGame());
        ShootSnapshots(studio, game, backend);

        game.CallMethod("SelectEnvironment");
        game.Click("Faster rovers");
        studio.Shoot(game, "environments");

        backend.Fault = new LoopbackReply("This spreadsheet is not shared with you.", 403);
        game.Click("Submit");
        game.RunUntil(() => game.Errors.Count > 0);
        // Shoot counts whatever is left in Errors as a problem of the page. The refusal is wanted
        // here, so its error is cleared before the shot.
        game.ClearLog();
        studio.Shoot(game, "refused", after: 3);
        game.Find<StaffWindow>().Close();

        game.CallMethod("OpenDropsSimulator");
        game.Click("Calculate");
        studio.Shoot(game, "drops");
        game.Find<StaffWindow>().Close();

        game.CallMethod("ShowCurrentContext");
        game.CallMethod("LogConfigVersion");
        studio.Shoot(game, "commands");

        InGameEditor.Instance.Hide();
        studio.Shoot(game, "overlays");
    }

    private static void ShootSnapshots(Studio studio, GameDriver game, StaffBackend backend)
    {
        // The three entries share one save taken from this game; only their names and owners
        // differ. They must be in the backend before the loader opens.
        var save = game.Get<GameProgressionService>().GeneratePlayerSnapshot();
        foreach (var (name, owner) in new[] { ("First rover", "Mira"), ("Full storage", "Tomas"), ("Phase 4", "Ines") })
            backend.Snapshots.Add(new() { Name = name, Owner = owner, Version = "v3.0.0 (7)", Data = save });

        game.CallMethod("OpenProgressionLoader");
        var row = game.Find<ProgressionItem>();
        studio.Shoot(game, "snapshots");

        game.Click(row.DeleteButton);
        studio.Shoot(game, "delete");

        game.Click("Keep it");
        game.Click(row.LoadButton);
        var notice = game.Find<SnapshotLoadedNotice>();
        studio.Shoot(game, "loaded");
        notice.Destroy();
        game.Find<StaffWindow>().Close();
    }
}
