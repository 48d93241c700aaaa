using Vadu.Engine.Loading;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every icon of the content folder, group after group.</summary>
internal sealed class IconsPage : IGalleryPage
{
    /// <summary>Shows both the white glyphs and the ink outlines.</summary>
    private static readonly Color Card = Color.Hex(0xB4C6E4);

    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        var icons = Directory.EnumerateFiles(app.App.Options.ContentFolder, "*.svg", SearchOption.AllDirectories)
            .Order()
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Select(address => (address, Assets.Get<Sprite>(address)));
        studio.ShootSprites(app, "all", icons, card: Card);
    }
}
