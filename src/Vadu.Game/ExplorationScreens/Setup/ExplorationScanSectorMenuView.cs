/*
 * Shows a sector with its distance, the kinds of site in it, the cost of a scan and the colony's
 * drones. InitializePanelInfo fills the dock from the sector id in the config. Picking a drone
 * pushes the send popup, which hides this dock once the drone has left. Meanwhile OnUpdate
 * compares the drones' reach with the reach last shown, and ShowDrones records the new values and
 * rebuilds the note and the cards when they differ.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.SiteCards;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Setup;

/// <summary>A sector under the clouds, a hint of what lies there, and the drones that could scan it.</summary>
public sealed class ExplorationScanSectorMenuView
    : MissionPopupView<ExplorationScanSectorMenuView.Config>
{
    private readonly GameConfigService _tables = ServiceLocator.Require<GameConfigService>();
    private readonly Label _siteCount = Ui.Heading();
    private readonly Label _note = Ui.Note();
    private readonly Label _distance = Ui.Text(Theme.Tag);
    private readonly Row _badges = Ui.Row().Centered().Spaced(Theme.WideGap);
    private readonly ExplorationMissionCostView _cost = new();
    private readonly ExplorationVehiclesSelectorView<ExplorationDroneController> _drones;
    private readonly Panel _panel;
    /// <summary>
    /// Reach of each drone when the cards were last built, in the order of dronesControllers, as
    /// IsReachAsShown compares by position.
    /// </summary>
    private readonly List<float> _shownReach = [];

    public ExplorationScanSectorMenuView()
        : base("select_drone_menu")
    {
        _drones = new(Rules.GetDroneUnlockTiers(), () => new ScanSectorDroneCardView(this));
        _panel = Add(Ui.Dock("", onClose: Hide,
            Ui.Row(_note.Grow(), Ui.Pill(Theme.Slate, Ui.Icon("flag", 44), _distance)),
            Ui.Card(_siteCount, _badges),
            _cost,
            _drones.Tall(680)).WithIcon("search").WithWidth(ExplorationRoverMissionMenuView.DockWidth));
        _panel.CloseButton.Tagged("sector_close");
    }

    /// <summary>
    /// Looked up on each read; an id missing from the table throws instead of showing an empty
    /// dock.
    /// </summary>
    public SectorConfig Sector => _tables.GetConfig<SectorsConfig>().GetById(config.sectorId)
        ?? throw new InvalidOperationException($"There is no sector {config.sectorId}.");

    public void DroneSelected(ExplorationDroneController drone)
    {
        Audio.PlaySfx("DroneSelect");
        // Hide is handed over so that the dock closes only when the drone is sent; backing out of
        // the popup leaves the choice of drones up.
        uiService.PushPopup(new NewDroneMissionPopupView.Config(Sector, drone, onDroneSent: Hide));
    }

    // A pad fitted while the dock is up, or stood aside for the pad's menu, changes what the drones reach.
    protected override void OnUpdate()
    {
        GiveWayTo<NewDroneMissionPopupView>(_panel);
        // The comparison spares the cards a rebuild on each update.
        if (!IsReachAsShown())
            ShowDrones();
    }

    protected override void InitializePanelInfo()
    {
        _panel.Title.SetTerm("SECTOR_TITLE", ("SECTOR_ID", Sector.order));
        _distance.Text = Distances.Sector(Sector.distance);
        _cost.SetMissionCost(Sector.cost, isFree: !TutorialService.IsDroneTutorialCompleted());
        SetSiteInfoViews();
        ShowDrones();
    }

    private void ShowDrones()
    {
        var drones = Exploration.dronesControllers;
        _shownReach.Clear();
        _shownReach.AddRange(drones.Select(drone => drone.ReachStat));
        ShowNote();
        _drones.InitializeVehicleCards(drones);
    }

    private bool IsReachAsShown()
    {
        var drones = Exploration.dronesControllers;
        // A drone gained or lost counts as a change too, and equal counts keep the index below
        // within both lists.
        if (drones.Count != _shownReach.Count)
            return false;
        for (var i = 0; i < drones.Count; i++)
        {
            // Exact comparison of floats will do, since the stored value is a plain copy of the
            // same stat.
            if (drones[i].ReachStat != _shownReach[i])
                return false;
        }

        return true;
    }

    /// <summary>Says what would extend the reach when no drone of the colony gets that far.</summary>
    private void ShowNote()
    {
        var hint = Rules.HowToReach(Sector);
        // Both branches set the tint as well as the term: the label is reused, and would otherwise
        // keep the red of an earlier warning.
        if (hint is null)
            _note.SetTerm("SECTOR_NOTE").Tinted(Theme.Muted);
        else
        {
            var reach = Distances.Sector(Sector.distance);
            _note.SetTerm(hint.Term, ("DRONE", Texts.Get(hint.Drone.name)), ("KM", reach)).Tinted(Theme.Bad);
        }
    }

    private void SetSiteInfoViews()
    {
        var sites = _tables.GetConfig<SitesOfInterestConfig>().GetNotTerraformedSitesBySectorID(Sector.id);
        _siteCount.SetTerm("SECTOR_SITES", ("NUM", sites.Count));
        // The old badges go first, or those of each sector shown would pile up in the row.
        _badges.DestroyChildren();
        // The heading counts sites but the badges count types: three sites of two types give NUM 3
        // and two badges.
        foreach (var type in sites.Select(site => site.type).Distinct())
            _badges.Add(new SiteInfoView(type, size: 224));
    }

    public sealed class Config(int sectorId) : ViewConfig<ExplorationScanSectorMenuView>
    {
        public int sectorId { get; } = sectorId;
    }
}
