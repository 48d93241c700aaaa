using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>What the player is told about a damaged save.</summary>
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
    }

    // The last building in the save becomes one of a kind that the game data lacks.
    private static string Unknown(string buildings)
    {
        const string kind = "\"buildingNameId\":\"";
        return buildings.Insert(buildings.LastIndexOf(kind, StringComparison.Ordinal) + kind.Length, "Gone");
    }
}
