/*
 * Shows a building's picture and description above a grid of stat tiles, and previews on those
 * tiles what the selected upgrade would change. InitializeBuildingInfo subscribes to the
 * building's dispatcher; from then on one event rebuilds the tiles and another writes the next
 * level's amounts onto them. The _stats dictionary links the two, since it finds the tile for a
 * change by stat and, for crafting, by track. A rebuild discards any previewed amounts, so a
 * selection must be announced after it to show them again.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The section of a building's menu that shows its picture, what it is for, and its stats.</summary>
public sealed class InfoBuildingSectionMenuView : Column
{
    /// <summary>
    /// Display order, used through Array.IndexOf. A stat not listed gives -1 and therefore sorts
    /// ahead of ProductionAmount, which gives 0.
    /// </summary>
    private static readonly EStatUpgradeType[] StatsPriorities =
    [
        EStatUpgradeType.ProductionAmount, EStatUpgradeType.ProductionTime,
        EStatUpgradeType.ProductionCap, EStatUpgradeType.ColonyCap,
    ];

    private readonly Dictionary<DictionaryKey, UpgradeImprovement> _stats = [];
    private readonly Subscriptions _whileBound = new();
    private readonly Showcase _picture = new Showcase(Theme.CardRadius).Sized(336, 232);
    private readonly Label _description = Ui.Body();

    public InfoBuildingSectionMenuView()
    {
        Gap = 24;
        _picture.Picture.Inset(-28);
        AddRange(Ui.Row(_picture, _description.Grow()).Spaced(Theme.WideGap), Stats);
        Destroyed += CleanListeners;
    }

    public Grid Stats { get; } = new() { Gap = Theme.Gap };

    /// <summary>A menu that needs the room of the stat tiles for something else may hide them.</summary>
    public bool ShowsStats { get; set => Stats.Active = (field = value) && _stats.Count > 0; } = true;

    /// <summary>Shows the building. Its stats follow once the upgrade section announces them.</summary>
    public void InitializeBuildingInfo(BuildingController building)
    {
        // Drops the former building's subscriptions first; otherwise its events would go on
        // rebuilding tiles in a section that shows another building.
        CleanListeners();
        ClearStats();
        _picture.Show(KindLook.PictureOf(building.config), KindLook.TintOf(building.config));
        _description.SetTerm(building.config.buildingDescription);

        var bus = building.buildingEventDispatcher;
        _whileBound.Add<UpdateUpgradesImprovementsEvent>(bus, _ => SetBuildingUpgradeValues(building));
        _whileBound.Add<UpgradeSelectedEvent>(bus, OnUpgradeSelectedEvent);
    }

    public void RemoveUpgradesExtraAmount()
    {
        foreach (var tile in _stats.Values)
            tile.RemoveExtraAmount();
    }

    /// <summary>
    /// Ends only the subscriptions. The picture, the text and the tiles stay as they are.
    /// </summary>
    public void CleanListeners() => _whileBound.Clear();

    private void ClearStats()
    {
        Stats.DestroyChildren();
        Stats.Active = false;
        _stats.Clear();
    }

    private void SetBuildingUpgradeValues(BuildingController building)
    {
        ClearStats();
        var stats = new BuildingStats(building);
        foreach (var track in building.config.buildingUpgrades)
        {
            foreach (var change in track.upgradelevels.SelectMany(level => level.statsUpgrades))
            {
                // Several levels, or several tracks, may improve the same stat. The first one met
                // makes the tile and lends it its track's icon; later ones find the key taken.
                var key = DictionaryKey.Of(change, track);
                if (!_stats.ContainsKey(key) && stats.MakeTile(key.upgradeType, track) is { } tile)
                    _stats.Add(key, tile);
            }
        }

        // OrderBy is stable, so tiles of equal rank keep the order they are enumerated in. Up to
        // three tiles share one row, while four or more go into two columns.
        Stats.AddRange([.. _stats.Values.OrderBy(tile => Array.IndexOf(StatsPriorities, tile.statToImprove))]);
        (Stats.Columns, Stats.Active) = (_stats.Count > 3 ? 2 : _stats.Count, ShowsStats && _stats.Count > 0);
    }

    private void OnUpgradeSelectedEvent(UpgradeSelectedEvent e)
    {
        RemoveUpgradesExtraAmount();
        if (e.isMaxLevel)
            return;

        // The number of applied levels is also the index of the next one: with 2 applied, index 2
        // is the third level. At the maximum that index would be past the end, hence the return
        // above. A change without a tile is skipped.
        foreach (var change in e.upgradeInfo.upgradelevels[e.numUpgrade].statsUpgrades)
            _stats.GetValueOrDefault(DictionaryKey.Of(change, e.upgradeInfo))?.SetExtraAmount(change.amount);
    }

    /// <summary>A building has one tile for each stat, but one crafting time for each recipe.</summary>
    private readonly record struct DictionaryKey(EStatUpgradeType upgradeType, string uniqueId)
    {
        public static DictionaryKey Of(StatUpgrade change, BuildingUpgrades track) =>
            new(change.StatToImprove, change.StatToImprove == EStatUpgradeType.CraftingTime ? track.upgradeNameId : "");
    }
}
