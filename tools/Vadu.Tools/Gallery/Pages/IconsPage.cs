using Vadu.Engine.Loading;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every icon of the content folder, a group to a sheet.</summary>
internal sealed class IconsPage : IGalleryPage
{
    /// <summary>Shows both the white glyphs and the ink outlines.</summary>
    private static readonly Color Card = Color.Hex(0xB4C6E4);

    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        var groups = Directory.EnumerateFiles(app.App.Options.ContentFolder, "*.svg", SearchOption.AllDirectories)
            .Order()
            .Select(file => new FileInfo(file))
            .GroupBy(file => file.Directory?.Name ?? "", file => Path.GetFileNameWithoutExtension(file.Name));
        foreach (var group in groups)
        {
            var icons = group.Select(address => (address, Assets.Get<Sprite>(address)));
            studio.ShootSprites(app, group.Key, icons, card: Card);
        }
    }
}
