using Vadu.Game.Core.Loading;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>The name, icon, colour and ambient sound of a type of site.</summary>
public sealed record SiteInfo(string placeName, Color placeColor, string Ambience)
{
    public string placeIcon => AssetLoaderService.GetPointOfInterestIcon(placeName);

    public string NameTerm => $"{placeName.Replace(' ', '_').ToUpperInvariant()}_KEY";
}

/// <summary>The look of each type of site.</summary>
public static class SitesOfInterestInfoSO
{
    private static readonly SiteInfo[] Sites =
    [
        new("Crater", Theme.Orange, "CraterLoop"),
        new("Arch", Theme.Gold, "ArchLoop"),
        new("Mountain", Theme.Blue, "MountainLoop"),
        new("Rift", Theme.Violet, "RiftLoop"),
        new("Crashed Ship", Theme.Muted, "ShipLoop"),
        new("Volcano", Theme.Red, "VolcanoLoop"),
        new("Ruins", Theme.Green, "RuinsLoops"),
    ];

    /// <summary>Ignores case. A type that we do not know looks and sounds like ruins.</summary>
    public static SiteInfo GetSiteInfoByType(string? siteType) =>
        Array.Find(Sites, site => site.placeName.Equals(siteType, StringComparison.OrdinalIgnoreCase)) ?? Sites[^1];
}
