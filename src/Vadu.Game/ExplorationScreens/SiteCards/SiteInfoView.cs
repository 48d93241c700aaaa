/*
 * Stacks a tinted icon over a centred name, both looked up by type, so an unknown type shows as
 * ruins; a size of 100 gives an icon 140 wide.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>A badge for a type of site.</summary>
public sealed class SiteInfoView : Column
{
    public SiteInfoView(string siteType, float size)
    {
        var info = SitesOfInterestInfoSO.GetSiteInfoByType(siteType);
        Gap = 8;
        AddRange(
            new Showcase(Theme.CardRadius).Show(info.placeIcon, info.placeColor).Sized(size * 1.4f, size).Pad(24),
            Ui.Heading(info.NameTerm).Centered());
    }
}
