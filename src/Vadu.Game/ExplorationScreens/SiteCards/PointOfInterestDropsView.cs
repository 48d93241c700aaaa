/*
 * Draws one column for each material that SiteYield.Of lists for a site and phase: its tile, a
 * coloured word for how plentiful it is, and a block with the chance and the amount.
 * SetDropMaterialsInfo rebuilds the columns from scratch, and Describe files each block in a list
 * as it makes the column. The button flips one shared flag and applies it to the blocks in that
 * list, so the odds open and close together.
 */
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.SiteCards;

/// <summary>What can be found at a site and how plentiful it is; on request also the odds and the amounts.</summary>
public sealed class PointOfInterestDropsView : Widget
{
    private const float TileSize = 136;

    private static readonly TextStyle Figure = Theme.Caption with { IsBold = true };

    private readonly Row _columns = Ui.Row().Centered().Spaced(8);
    /// <summary>
    /// Holds the same blocks that sit in the columns, so it is emptied when those are destroyed;
    /// otherwise the button would go on switching widgets that are gone.
    /// </summary>
    private readonly List<Widget> _details = [];
    private string _siteId = "";
    private bool _isExpanded;

    public PointOfInterestDropsView() => Add(Ui.Card(
        Ui.Row(
            Ui.Heading("SITE_FINDS").Grow(),
            Ui.Button("SITE_ODDS", ExpandInformation, Theme.Blue).Tall(80)),
        _columns).Pad(Theme.WideGap, 24));

    public void SetDropMaterialsInfo(SiteOfInterestConfig site, int phase)
    {
        _siteId = site.id;
        _details.Clear();
        _columns.DestroyChildren();
        foreach (var (index, entry) in SiteYield.Of(site, phase).Index())
        {
            var neededPhase = entry.NeedsTerraforming ? site.terraformLevelToEvolve : 0;
            var tile = new ExplorationMaterialSlotView(TileSize).Initialize(entry.Drop.item, 0, neededPhase);
            tile.ShowGeneralInfo();
            tile.PlayShowAnimation(0.125f, index * 0.075f);
            _columns.Add(Describe(entry, tile));
        }
    }

    /// <summary>
    /// The arms are tried in order, so a material that still needs terraforming gets the muted look
    /// even with an abundance of 3.
    /// </summary>
    private static (string Term, Color Color) LookOf(SiteYield entry) => entry switch
    {
        { NeedsTerraforming: true } => ("SITE_NEEDS_GREEN", Theme.Muted),
        { Abundance: <= 1 } => ("SITE_SCARCE", Theme.Orange.Darken(0.12f)),
        { Abundance: 2 } => ("SITE_FAIR", Theme.Blue.Darken(0.12f)),
        _ => ("SITE_PLENTIFUL", Theme.Good),
    };

    private Column Describe(SiteYield entry, Widget tile)
    {
        var (term, color) = LookOf(entry);
        var amount = new AmountView(Figure);
        amount.SetText(entry.Drop.min, entry.Drop.max, color);
        var details = Ui.Lines(
            Ui.Heading().Tinted(color).Centered().With(chance => chance.SetNumber(entry.Chance, Numbers.Percent)),
            Ui.Row(amount, Ui.Caption("SITE_PER_FIND")).Centered().Spaced(8));
        // The flag outlives a refill, so a view left expanded shows the next site's odds at once.
        details.Active = _isExpanded;
        _details.Add(details);
        return Ui.Lines(tile, Ui.Text(Figure, term).Tinted(color).Centered(), details).Wide(200);
    }

    private void ExpandInformation()
    {
        _isExpanded = !_isExpanded;
        _details.ForEach(details => details.Active = _isExpanded);
        ServiceLocator.Require<EventDispatcher>().Raise(new ButtonClickTrackingEvent("info", "map", _siteId));
    }
}
