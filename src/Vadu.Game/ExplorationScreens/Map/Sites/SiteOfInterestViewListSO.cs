using Vadu.Game.ExplorationScreens.Map.Sectors;

namespace Vadu.Game.ExplorationScreens.Map.Sites;

/// <summary>The site tiles of the map scene, hidden ones included. It is empty in other scenes.</summary>
public sealed class SiteOfInterestViewListSO(SectorsViewListSO sectors) : IDisposable
{
    public IEnumerable<SiteOfInterestView> Sites => sectors.Sectors.SelectMany(sector => sector.SitesOfInterest);

    /// <summary>One tile answers to the ids of both forms of its site.</summary>
    public SiteOfInterestView? GetSiteById(string id) => Sites.FirstOrDefault(site => site.Serves(id));

    public void Dispose()
    {
    }
}
