using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>A material that a site gives now, or will give once it is green.</summary>
/// <param name="Abundance">From 1, scarce, to 3.</param>
/// <param name="Chance">Its share of the weights of all that are listed, in percent.</param>
public sealed record SiteYield(ExplorationDropConfig Drop, int Abundance, bool NeedsTerraforming, int Chance = 0)
{
    /// <summary>The site's own materials, then those that only its evolved form has.</summary>
    public static List<SiteYield> Of(SiteOfInterestConfig site, int phase)
    {
        var config = ServiceLocator.Require<GameConfigService>();
        var materials = config.GetConfig<MaterialsConfig>();
        SiteOfInterestConfig?[] forms = [site, config.GetConfig<SitesOfInterestConfig>().GetById(site.evolvesTo)];
        var listed =
            from form in forms.OfType<SiteOfInterestConfig>()
            from item in form.availableItems
            from drop in form.drops
            where drop.item == item.type
            let needsGreen = materials.GetMaterialConfigById(item.type) is { NeedsTerraformedSite: true }
            select new SiteYield(drop, item.amount, needsGreen && phase < site.terraformLevelToEvolve);

        var yields = listed.DistinctBy(entry => entry.Drop.item).ToList();
        var total = Math.Max(1, yields.Sum(entry => entry.Drop.weight));
        return yields.ConvertAll(entry => entry with { Chance = (int)Math.Round(100.0 * entry.Drop.weight / total) });
    }
}
