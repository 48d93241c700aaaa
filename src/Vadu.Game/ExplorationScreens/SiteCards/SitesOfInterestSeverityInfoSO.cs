using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>The colour and the name of a level of risk.</summary>
public sealed record SiteSeverity(Color riskColor, string riskNameId);

/// <summary>The look of each level of risk, which a site's sign and its popup share.</summary>
public static class SitesOfInterestSeverityInfoSO
{
    public static SiteSeverity GetSiteSeverityInfoByRisk(EExplorationRisk risk) => risk switch
    {
        EExplorationRisk.Easy => new(Theme.Green, "SITE_RISK_EASY"),
        EExplorationRisk.Medium => new(Theme.Gold, "SITE_RISK_MEDIUM"),
        _ => new(Theme.Red, "SITE_RISK_HARD"),
    };
}
