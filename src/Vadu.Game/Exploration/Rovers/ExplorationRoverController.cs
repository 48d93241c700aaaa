/*
 * Takes one rover from planning to unloading, and keeps in its record what the mission needs after
 * a restart. Selecting a site reads the stats, works out the travel time and draws the drop log;
 * the caller then pays the cost through UpdateResources and calls StartExploration. Each
 * LeavePhase moves the state one step on until the drops can be claimed, and collecting them
 * returns the rover to the hangar. Planning and starting need a rover that is ready to send, and
 * claiming needs one that is ready to claim; otherwise those calls return without effect.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation;
using static Vadu.Game.Exploration.Rovers.RoverProgression;

namespace Vadu.Game.Exploration.Rovers;

/// <summary>One rover: it drives to a site, lives through a log drawn in advance and waits to be unloaded.</summary>
public sealed partial class ExplorationRoverController(
    BuildingsManager buildings, RoverConfig config, RoverProgression record) : AExplorationController(buildings)
{
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();

    // What the log in the record was drawn for, so that the set-up and the start speak of one and the same mission.
    private LogPlan? _plannedLog;

    public RoverConfig RoverConfig => config;
    public RoverProgression RoverProgression => record;

    /// <summary>The site that is selected or being visited.</summary>
    public SiteOfInterestConfig? PointOfItnterestData { get; private set; }

    /// <summary>The last change of state, for views that appear in the middle of a mission.</summary>
    public RoverMissionStateUpdatedEvent RoverStateChangeEvent { get; private set; } =
        new(record.missionState, 0, 0, -1);

    public override int HangarId => record.buildingId;

    public bool IsReadyToClaim => record.missionState == EMissionState.ReadyToClaim;

    private protected override long StartedTimestamp => record.startedTimestamp;
    private protected override int StartedPlaytime => record.lastMissionStartedPlaytime;
    private protected override string SpeedUpSource => "vehicle_mission";
    /// <summary>
    /// A plain cast, so EMissionState and EMissionPhase must keep the same numeric values.
    /// </summary>
    private protected override EMissionPhase Phase => (EMissionPhase)record.missionState;

    /// <summary>
    /// Without a site the cost is an empty list, which counts as affordable and takes nothing from
    /// the wallet.
    /// </summary>
    private List<CostItemConfig> Cost => PointOfItnterestData?.cost ?? [];
    private string VehicleId => $"{config.id}_{record.prevDuplicates}";

    public void Initialize()
    {
        ListenToGame();
        localEventDispatcher.AddListener<CollectMissionDropsEvent>(e => CollectDrops(e.exceedCap, e.collectExtra));
        localEventDispatcher.AddListener<TransformMissionDropsEvent>(e => TransformDrops(e.collectExtra));
        localEventDispatcher.AddListener<RoverSpeedupEvent>(_ => SpeedUpMission());
        localEventDispatcher.AddListener<SetToReadyToSend>(_ => ReturnToHangar());
        // The site is restored before the set-up, which needs it for the travel time. A rover in
        // the hangar starts with none, even if its record still holds the id of its last visit.
        if (!IsReadyToSend)
            PointOfItnterestData = Config.GetConfig<SitesOfInterestConfig>().GetById(record.interestPointId);
        VehicleSetup();
    }

    /// <summary>Plans a mission to the site and draws its log, unless the rover is already out.</summary>
    public void OnVehicleSelected(SiteOfInterestConfig site)
    {
        if (!IsReadyToSend)
            return;

        PointOfItnterestData = site;
        VehicleSetup();
    }

    /// <summary>
    /// The stats come first, because the travel time and the log are worked out from them. While
    /// the rover is out they are the ones it was sent with, so calling this in mid-mission does not
    /// change its terms.
    /// </summary>
    public void VehicleSetup()
    {
        ReadStats();
        RecalculateMissionData();
    }

    private void RecalculateMissionData()
    {
        if (PointOfItnterestData is { } site)
        {
            // A mission that has left keeps the way it was sent on, whatever the garage fits in the meantime.
            TravelingSeconds = IsReadyToSend || record.lastTravelingSeconds == 0
                ? (int)(site.distance / TravelSpeedStat)
                : record.lastTravelingSeconds;
            // LogPlan compares by value, so setting up again with the same site and stats keeps
            // the log already drawn; a changed stat or site, or a cleared plan, draws a new one.
            if (IsReadyToSend && _plannedLog != PlanFor(site))
                DrawMissionLog(site);
        }

        if (!IsReadyToSend)
            ReadScanningSecondsFromLog();
        UpdateVehicleState();
    }

    public bool HasEnoughResourcesToSendVehicle() => Wallet.Holds(Cost);

    public List<MissingResourceInf> GetNeededResourcesInfo() => Wallet.Shortfall(Cost, cashFirst: true);

    public void UpdateResources(bool ignoreResources)
    {
        if (!ignoreResources)
            Wallet.Pay(Cost, "Send_Vehicle");
    }

    /// <summary>Leaves for the selected site, which the caller has paid for.</summary>
    public void StartExploration(string interestPointId)
    {
        if (!IsReadyToSend)
            return;

        // Clearing the plan makes the next selection draw a fresh log, even for the same site with
        // the same stats.
        _plannedLog = null;
        record.missionUid = RegisterMission();
        record.interestPointId = interestPointId;
        record.lastTravelingSeconds = TravelingSeconds;
        // The sent stats and the fields above must be in the record before SetState, which saves
        // it, and after which the stats are read from there.
        KeepSentStats();
        record.SetTimestamp(Now, PlayTime.TotalSeconds);
        SetState(EMissionState.Going);
        UpdateVehicleState();
        Events.Raise(new MissionStartedEvent(
            record.missionUid, "rover", interestPointId, GetMissionSeconds(applyDirector: true), VehicleId,
            parametersMet: PointOfItnterestData?.recommended.Count(Meets) ?? 0,
            missionsCount: record.missionUid + 1,
            record.lastReadyToSendPlaytime));
    }

    /// <summary>The part of the claim that would not fit in storage.</summary>
    public List<ExplorationItemDTO> GetExcess(bool collectExtra) => _terraformer.GetExcess(Claim(collectExtra));

    public void CollectDrops(bool exceedCap, bool collectExtra)
    {
        if (!IsReadyToClaim)
            return;

        // Only what went into storage flies to it: the part that was sold is not shown as kept.
        List<ExplorationDrop> kept = [];
        foreach (var drop in Claim(collectExtra))
        {
            var stored = _terraformer.UpdateMaterialAmount(drop.itemId, drop.amount, "Exploration", exceedCap);
            if (stored > 0)
                kept.Add(new ExplorationDrop(drop.itemId, stored, drop.time));
        }

        // Written before ReturnToHangar, whose change of state saves the record. The event below
        // also goes out first, so its listeners still find the rover ready to claim.
        record.lastReadyToSendPlaytime = PlayTime.TotalSeconds;
        Events.Raise(new OnDropsCollectedEvent(kept));
        ReturnToHangar();
    }

    /// <summary>Collects what fits and sells the rest.</summary>
    public void TransformDrops(bool collectExtra)
    {
        if (!IsReadyToClaim)
            return;

        // The excess is priced before anything is stored, since collecting fills the storage that
        // it is measured against. With 10 of an item and room for 6, 4 are sold here and the call
        // below stores the other 6.
        foreach (var excess in GetExcess(collectExtra))
            Wallet.UpdateResource(EResourceType.cash, Wallet.GetCashCostForMaterial(excess.id, excess.amount), "");
        CollectDrops(exceedCap: false, collectExtra);
    }

    private protected override void RefreshStats() => VehicleSetup();

    private protected override void LeavePhase(bool skipped)
    {
        // Adding one works only while the members of EMissionState stand in the order of the
        // mission.
        SetState(record.missionState + 1);
        if (!IsReadyToClaim)
            return;

        // The first cause that fits wins. With battery 10 at 30 seconds a point, 60 seconds out
        // and 240 of scanning use 300 / 30 = 10, which leaves 0 and gives "battery". A scan of 100
        // seconds leaves about 4.7, so the damage is looked at next: durability 50 less hits of 30
        // and 20 gives "durability".
        var reason = skipped ? "speed_up"
            : GetBatteryStatAtMissionSecond(MissionSecond) < 1 ? "battery"
            : DurabilityStat - record.drops.Where(drop => drop.IsDamage).Sum(drop => drop.amount) < 1 ? "durability"
            : "clamped";
        Events.Raise(new MissionEndedEvent(record.missionUid, "rover", record.interestPointId, VehicleId, reason));
    }

    private protected override void ReportState(long legStart, long legEnd, int secondsLeft)
    {
        // Stored before it is raised, so a listener that reads the property gets the new state.
        RoverStateChangeEvent = new RoverMissionStateUpdatedEvent(record.missionState, legStart, legEnd, secondsLeft);
        localEventDispatcher.Raise(RoverStateChangeEvent);
    }

    private void DrawMissionLog(SiteOfInterestConfig site)
    {
        // Only the way out is taken off the battery, as the way home is free. A battery of 300
        // seconds and 60 seconds of travel leave 240 for the scan, which a site with a limit of
        // 200 cuts to 200.
        var batterySeconds = (int)MathF.Round(GetMaxBatterySeconds()) - TravelingSeconds;
        var generator = new ExplorationDropGenerator(Config, site, AccuracyStat, IsTutorialActive);
        record.SetDrops(generator.GenerateDrops(
            Math.Min(batterySeconds, site.maxExploreSeconds), TravelingSeconds, (int)DurabilityStat));
        record.SetExtraDrops(generator.GenerateExtraDrops());
        ScanningSeconds = record.lastScanningSeconds = generator.MaxScanningSeconds;
        _plannedLog = PlanFor(site);
        // Saved at once, so the record on disk holds the log that the player's plan was drawn
        // with.
        Progression.GetProgression<RoversProgression>().Save();
    }

    private LogPlan PlanFor(SiteOfInterestConfig site) =>
        new(site, TravelSpeedStat, BatteryStat, DurabilityStat, AccuracyStat, IsTutorialActive);

    /// <summary>
    /// Log times count from departure, so the travel time is taken off the last damage in the list.
    /// With 60 seconds of travel, a scan of 300 and that damage at 200, the scan becomes 140.
    /// Taking the smaller value lets this run again without changing the result.
    /// </summary>
    private void ReadScanningSecondsFromLog()
    {
        if (ScanningSeconds == 0)
            ScanningSeconds = record.lastScanningSeconds;
        if (record.drops.FindLast(drop => drop.IsDamage) is { } lastDamage)
            ScanningSeconds = Math.Min(ScanningSeconds, (int)lastDamage.time - TravelingSeconds);
    }

    private List<ExplorationDrop> Claim(bool collectExtra) => collectExtra ? record.GetAllDrops() : record.GetDrops();

    private void ReturnToHangar()
    {
        // The state must change before ReadStats, which goes back to the garage's stats only once
        // the rover is ready to send.
        SetState(EMissionState.ReadyToSend);
        ReadStats();
        UpdateVehicleState();
    }

    private void SetState(EMissionState state)
    {
        record.UpdateMissionState(state);
        Progression.GetProgression<RoversProgression>().Save();
    }

    private readonly record struct LogPlan(
        SiteOfInterestConfig Site, float Speed, float Battery, float Durability, float Accuracy, bool IsTutorial);
}
