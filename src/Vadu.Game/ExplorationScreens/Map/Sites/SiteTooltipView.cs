/*
 * Stacks three clickable elements over a site: the searched materials, the site pin and the mining
 * pin. RefreshMaterialSearch decides what shows from the shared search list, the site's current
 * form and whether mining is on display; it runs when the sign is enabled, when the search
 * changes, when drops are collected and when mining ends. ShowMining is fed the scan's progress
 * and puts the mining pin in place of the site pin.
 */
using Vadu.Engine.UI;
using Vadu.Game.Core.Loading;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.SiteCards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Sites;

/// <summary>The sign over a site: its type and risk, a rover's progress, and the searched materials it holds.</summary>
public sealed class SiteTooltipView : Column
{
    private readonly SiteOfInterestConfig _siteConfig;
    private readonly Row _searchIcons = Ui.Row().Spaced(8).Cards();
    private readonly ButtonView _searchIconsHolder;

    public SiteTooltipView(SiteOfInterestConfig siteConfig, Action onClick)
    {
        (_siteConfig, Gap) = (siteConfig, 8);
        var risk = SitesOfInterestSeverityInfoSO.GetSiteSeverityInfoByRisk(siteConfig.riskType).riskColor;
        SitePin = new MapPin(AssetLoaderService.GetPointOfInterestIcon(siteConfig.type), risk, onClick).AlignX(0.5f);
        MiningPin = new MapPin("upgrade_drill", Theme.Blue, onClick).AlignX(0.5f).Hidden();
        _searchIconsHolder = Ui.Clickable(new Box(Theme.Smoke, Theme.CardRadius, _searchIcons).Pad(12), onClick);
        AddRange(_searchIconsHolder.AlignX(0.5f), SitePin, MiningPin);
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<ApplyMaterialSearchEvent>(events, _ => RefreshMaterialSearch());

        // A first find turns the searched material's silhouette into its picture.
        this.Listen<OnDropsCollectedEvent>(events, _ => RefreshMaterialSearch());
    }

    public MapPin SitePin { get; }

    public MapPin MiningPin { get; }

    public void ShowMining(float progress) =>
        (MiningPin.Active, MiningPin.Rim.Fill, SitePin.Active) = (true, progress, false);

    public void HideMining()
    {
        // Switched off before the refresh, which reads this pin to decide whether the site pin may
        // return.
        MiningPin.Active = false;
        RefreshMaterialSearch();
    }

    /// <summary>Whether the site, in its present form, gives any of these materials.</summary>
    public bool Offers(IReadOnlyList<string> materials) =>
        new ExplorationRules().GetCurrentForm(_siteConfig).availableItems.Exists(item => materials.Contains(item.type));

    public void RefreshMaterialSearch()
    {
        var searched = SearchMaterialsListSO.Shared.materials;
        // Looked up afresh on each refresh, since the site may have evolved and offer other
        // materials by now.
        var found = new ExplorationRules().GetCurrentForm(_siteConfig).availableItems
            .FindAll(item => searched.Contains(item.type));

        _searchIcons.DestroyChildren();
        foreach (var item in found.Take(SearchMaterialsListSO.MaxMaterialsToSearch))
            _searchIcons.Add(new SearchSlotView(item.type, item.amount));
        _searchIconsHolder.Active = found.Count > 0;
        // With no search the site pin shows alone; with a search that matches, it shows below the
        // icons; with a search that finds nothing here, both vanish and the site drops out of
        // view. Mining hides the pin in each case, but leaves matching icons up.
        SitePin.Active = !MiningPin.Active && (found.Count > 0 || searched.Count == 0);
    }

    protected override void OnEnable() => RefreshMaterialSearch();
}
