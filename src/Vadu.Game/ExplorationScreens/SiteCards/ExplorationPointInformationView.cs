/*
 * Sums up one site in a column: its picture, type and description, pills for distance, risk and
 * growth, then the drops and the cost of a visit. The constructor builds the widgets once and
 * SetValues refills them, so one view can serve site after site. SetValues reads the terraforming
 * phase once and uses it twice, to decide whether the site counts as terraformed and to fill the
 * drops, so both agree.
 */
using Vadu.Art.Map.Sites;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>A site at a glance: what it is, how far and how rough, what it gives and what a visit costs.</summary>
public sealed class ExplorationPointInformationView : Column
{
    private readonly Showcase _picture = new(Theme.CardRadius);
    private readonly Label _type = Ui.Title();
    private readonly Label _description = Ui.Note();
    private readonly Label _risk = Ui.Text(Theme.Tag);
    private readonly Label _distance = Ui.Text(Theme.Tag);
    private readonly Label _growth = Ui.Text(Theme.Tag);
    private readonly Image _growthIcon = Ui.Icon("terraform", 44);
    /// <summary>
    /// These two plates are kept as fields, unlike the distance pill, because their colours change
    /// with the site.
    /// </summary>
    private readonly Box _riskPlate;
    private readonly Box _growthPlate;
    private readonly PointOfInterestDropsView _drops = new();
    private readonly ExplorationMissionCostView _cost = new();

    public ExplorationPointInformationView()
    {
        (_riskPlate, _growthPlate) = (Ui.Pill(Theme.Green, _risk), Ui.Pill(Theme.Green, _growthIcon, _growth));
        var plates = Ui.Row(Ui.Pill(Theme.Slate, Ui.Icon("flag", 44), _distance), _riskPlate, _growthPlate);
        var summary = Ui.Column(Ui.Lines(_type, _description), plates);

        Gap = 24;
        AddRange(Ui.Row(_picture.Sized(280, 216).Pad(Theme.Gap), summary.Grow()).Spaced(Theme.WideGap), _drops, _cost);
    }

    public void SetValues(SiteOfInterestConfig site)
    {
        var phase = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase;
        // Reaching the level is enough: with terraformLevelToEvolve at 3, phase 2 shows the site
        // barren and phase 3 shows it green.
        SetPointOfInterestGeneralInfo(site, isTerraformed: phase >= site.terraformLevelToEvolve);
        _drops.SetDropMaterialsInfo(site, phase);
        // The second argument is isFree, so a visit is shown as free until the rover tutorial is
        // completed.
        _cost.SetMissionCost(site.cost, !ServiceLocator.Require<GameTutorialService>().IsRoverTutorialCompleted());
    }

    private void SetPointOfInterestGeneralInfo(SiteOfInterestConfig site, bool isTerraformed)
    {
        var info = SitesOfInterestInfoSO.GetSiteInfoByType(site.type);
        // No address is given, as the sprite is set directly below; green takes the place of the
        // type's own colour once the site is terraformed.
        _picture.Show(address: null, isTerraformed ? Theme.Green : info.placeColor);
        _picture.Picture.Sprite = SiteModel.PictureOf(site.type, site.id, isTerraformed);
        _type.SetTerm(info.NameTerm);
        _description.SetTerm(site.description);
        _distance.Text = Distances.Site(site.distance);
        _growth.SetTerm(isTerraformed ? "SITE_GREEN" : "SITE_BARREN");
        (_growthPlate.Color, _growthIcon.IsGrey) = (isTerraformed ? Theme.Good : Theme.Muted, !isTerraformed);

        var severity = SitesOfInterestSeverityInfoSO.GetSiteSeverityInfoByRisk(site.riskType);
        // Colour and wording come from the same severity entry, so the plate cannot pair one
        // risk's colour with another's name.
        _riskPlate.Color = severity.riskColor.Darken(0.2f);
        _risk.SetTerm(severity.riskNameId);
    }
}
