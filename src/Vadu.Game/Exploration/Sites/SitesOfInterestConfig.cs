using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Sites;

/// <summary>Every site of interest, in its base and its evolved form.</summary>
public sealed class SitesOfInterestConfig : AConfig
{
    public List<SiteOfInterestConfig> sitesOfInterest = [];

    public override string Name => "SitesOfInterestConfig";

    public SiteOfInterestConfig? GetById(string id) => sitesOfInterest.Find(id, site => site.id);

    public List<SiteOfInterestConfig> GetNotTerraformedSitesBySectorID(int sectorId) =>
        sitesOfInterest.FindAll(site => site.sectorId == sectorId && site.IsBaseForm);

    /// <summary>The form of a site that rovers visit at a terraforming phase.</summary>
    public SiteOfInterestConfig GetFormAtPhase(SiteOfInterestConfig site, int phase) =>
        site.IsBaseForm && phase >= site.terraformLevelToEvolve ? GetById(site.evolvesTo) ?? site : site;

    public void UpdateSites(IEnumerable<SiteOfInterestConfig> list) => sitesOfInterest = [.. list];
}
