/*
 * Presents one analysis with its stars, its material tiles and the buttons that fit the stock
 * held. Show rebuilds the whole card and notes the stock it was drawn for; OnUpdate compares that
 * figure with the present stock and calls Show again on a difference. Running the analysis goes
 * straight to the rules, while paying with gems first opens a panel whose callback reaches them.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The face of a card whose analysis can be run: with materials, or with gems for those it lacks.</summary>
public sealed class AnalysisReadyView : Box
{
    private readonly UIService _screens = ServicesManager.Require<UIService>();
    private readonly AnalysisRules _rules = new();
    private readonly MaterialCatalogue _catalogue = new();
    private readonly Label _name = Ui.Heading();
    private readonly Amount _stars = new("star", Theme.Title);
    private readonly Row _requirements = Ui.Row().Centered().Spaced(Theme.Gap).Cards();
    private readonly ButtonView _collect;
    private readonly ButtonView _search;
    private readonly PriceButton _pay;
    private readonly Action? _close;
    private AnalysisInfo _analysis = new();
    private long _shownStock;

    /// <param name="close">Closes the menu for a search on the map. Without it the card offers none.</param>
    public AnalysisReadyView(int cardIndex, Action? close)
        : base(Theme.Card, Theme.CardRadius)
    {
        (_close, Shadow) = (close, (Theme.Well, 6));
        _collect = Ui.Button("ANALYSIS_RUN", CompleteAnalysis, icon: "sparkle");
        _search = Ui.Button("ANALYSIS_SEARCH", SearchMaterials, Theme.Blue, "search");
        _pay = PriceButton.Gems(ShowBuyMaterialPanel, "ANALYSIS_BUY");
        this.Pad(Theme.WideGap).Add(Ui.Column(
            Ui.Row(_name.Grow(), Ui.Pill(Theme.Gold.Lighten(0.7f), _stars).Wide(192)),
            _requirements.Grow(),
            Ui.Row(
                _collect.Grow().Tagged($"analysis_complete_{cardIndex}"),
                _search.Grow().Tagged($"analysis_search_{cardIndex}"),
                _pay.Grow().Tagged($"analysis_buy_{cardIndex}")).TextsAsOne()));
    }

    private Vector3 Middle => new(ScreenRect.Center, 0);

    public void Show(AnalysisInfo analysis)
    {
        _analysis = analysis;
        _shownStock = CountStock();
        _name.SetTerm(analysis.name);
        _stars.Value = analysis.stars;
        _requirements.DestroyChildren();
        var size = analysis.requirements.Count > 2 ? 200 : 256;
        _requirements.AddRange([.. analysis.requirements.Select(need => new RequiredMaterialAnalysisView(need, size))]);

        // One reading of the stock drives the buttons, price and border, so run and pay are never
        // offered together.
        var needs = Ingredients.Of(analysis);
        (_collect.Active, _pay.Active) = (needs.AreOwned, !needs.AreOwned);
        // Search needs both a close action and at least one material to search for.
        _search.Active = _close is not null && needs.MaterialsToSearch.Any();
        _pay.Price.Value = needs.MissingGemsCost;
        Border = (Theme.Green, needs.AreOwned ? 8 : 0);
    }

    public void CompleteAnalysis() => _rules.TryComplete(_analysis, Middle);

    public void ShowBuyMaterialPanel()
    {
        // Held locally, because Show may give the card another analysis while the panel is open;
        // the purchase then still completes the one it was opened for.
        var analysis = _analysis;
        _screens.PushPopup(
            new MaterialBuyView.Config(analysis.requirements, _ => _rules.TryCompleteWithGems(analysis, Middle)));
    }

    // Another card may use the same material up, and a shop that opens over the page may sell it.
    protected override void OnUpdate()
    {
        // A hidden card is not redrawn; it catches up in its first visible update.
        if (IsVisible && CountStock() != _shownStock)
            Show(_analysis);
    }

    /// <summary>
    /// Adds up the held amounts of the required materials as one figure to compare: 5 and 3 give 8,
    /// and using up 2 gives 6, which triggers a redraw.
    /// </summary>
    private long CountStock()
    {
        var stock = 0L;
        foreach (var need in _analysis.requirements)
            stock += _catalogue.CountOf(need.type);
        return stock;
    }

    private void SearchMaterials()
    {
        // The list is filled before the map search opens, and the menu closes last.
        foreach (var material in Ingredients.Of(_analysis).MaterialsToSearch)
            SearchMaterialsListSO.Shared.AddMaterial(material.id);

        MapSearch.Show();
        _close?.Invoke();
    }
}
