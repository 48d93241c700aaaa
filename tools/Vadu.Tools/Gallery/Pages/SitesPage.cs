/*
 * Pairs four fixed number-and-evolved rows with the site types and hands the pictures to
 * ShootSprites under one name. Rows form the outer loop, so a sheet runs through the types of one
 * row before the next row begins.
 */
using Vadu.Art.Map.Sites;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every type of site in its variants, barren and evolved.</summary>
internal sealed class SitesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        (int Number, bool IsEvolved)[] rows = [(1, false), (1, true), (2, false), (3, true)];
        var pictures =
            from row in rows
            from type in SiteModel.Types
            select (
                $"{type} {row.Number}, {(row.IsEvolved ? "green" : "barren")}",
                SiteModel.PictureOf(type, $"{type}{row.Number}", row.IsEvolved));
        studio.ShootSprites(app, "all", pictures, columns: 7);
    }
}
