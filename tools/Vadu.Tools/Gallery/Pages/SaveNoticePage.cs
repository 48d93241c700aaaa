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
    }
}
