using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>What the player is told about a damaged save, and about one lost with its copy.</summary>
internal sealed class SaveNoticePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver());
        game.ReopenWith(save => save["ShopProgression"] = "{");
        game.ClearLog();
        studio.Shoot(game, "record");

        game.ReopenWith(save => save["BuildingsProgression"] = Unknown(game.Stored("BuildingsProgression")));
        game.ClearLog();
        studio.Shoot(game, "unknown-building");

        // Both copies of the database damaged: told at the start, before anything is asked.
        using var lost = studio.Open(new GameDriver(configure: options => options with { PreferenceStore = null }));
        lost.App.Dispose();
        foreach (var name in new[] { "preferences.db", "preferences.good.db" })
            File.WriteAllText(Path.Combine(lost.DataFolder, name), "scrambled");
        lost.Close(killed: true);
        lost.Launch();
        lost.Find<SystemNotice>();
        lost.ClearLog();
        studio.Shoot(lost, "lost");
    }

    // The last building in the save becomes one of a kind that the game data lacks.
    private static string Unknown(string buildings)
    {
        const string kind = "\"buildingNameId\":\"";
        return buildings.Insert(buildings.LastIndexOf(kind, StringComparison.Ordinal) + kind.Length, "Gone");
    }
}
