using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Vehicles;
using static Vadu.Game.Exploration.Drones.DroneProgression;

namespace Vadu.Game.Exploration.Drones;

/// <summary>One drone: it flies to a sector and scans it, which leaves the sector for the player to reveal.</summary>
public sealed class ExplorationDroneController(
    BuildingsManager buildings, DroneConfig config, DroneProgression record) : AExplorationController(buildings)
{
    private SectorConfig? _sector;

    public DroneConfig droneConfig => config;
    public DroneProgression droneProgression => record;

    /// <summary>The last change of state, for views that appear in the middle of a mission.</summary>
    public DroneMissionStateUpdatedEvent droneStateChangeEvent { get; private set; } =
        new(record.missionState, 0, 0, -1);

    public float TravelSpeedStat { get; private set; }
    public float ScanSpeedStat { get; private set; }
    /// <summary>How far it can fly, as its pad is fitted now: a flight that has left needs no more of it.</summary>
    public float ReachStat => GetStat(EStatUpgradeType.Reach);

    public override int HangarId => record.buildingId;

    public bool HasScanAhead => record.missionState is EMissionState.Going or EMissionState.Scanning;

    private protected override long StartedTimestamp => record.startedTimestamp;
    private protected override int StartedPlaytime => record.lastMissionStartedPlaytime;
    private protected override string SpeedUpSource => "drone_mission";
    private protected override EMissionPhase Phase => (EMissionPhase)record.missionState;

    private SectorsProgression Sectors => Progression.GetProgression<SectorsProgression>();
    private List<CostItemConfig> Cost => _sector?.cost ?? [];
    private string VehicleId => $"{config.id}_{record.prevDuplicates}";
    private string DestinationId => $"sector_{record.sectorId}";

    public void Initialize()
    {
        ListenToGame();
        localEventDispatcher.AddListener<RefreshDroneSectorEvent>(e => PlanFlight(e.SectorConfig));
        localEventDispatcher.AddListener<SendDroneEvent>(_ => SendDrone());
        localEventDispatcher.AddListener<SpeedUpDroneEvent>(_ => SpeedUpMission());
        localEventDispatcher.AddListener<ClaimSectorEvent>(e => Sectors.ExploreSector(e.sectorId));
        DroneSetup(IsReadyToSend ? null : Config.GetConfig<SectorsConfig>().GetById(record.sectorId));
    }

    /// <summary>Works out the flight to a sector, unless the drone is already out.</summary>
    public void PlanFlight(SectorConfig sector)
    {
        if (IsReadyToSend)
            DroneSetup(sector);
    }

    public bool CanReach(SectorConfig sector) => ReachStat >= sector.distance;

    /// <summary>The scan of the flight that is out, or else of one planned on the pad as it is fitted now.</summary>
    public float GetScanningSeconds() => IsReadyToSend ? PlannedScanningSeconds() : ScanningSeconds;

    public int GetMissionSeconds() => RoundTripSeconds;

    public bool HasEnoughResourcesToSendDrone() => Wallet.Holds(Cost);

    public List<MissingResourceInf> GetNeededResourcesInfo() => Wallet.Shortfall(Cost, cashFirst: false);

    private protected override float? BaseStat(EStatUpgradeType stat) => VehicleStats.BaseValue(stat, null, config);

    private protected override void RefreshStats() => DroneSetup(null);

    private protected override void LeavePhase(bool skipped)
    {
        if (record.missionState == EMissionState.Scanning)
            Sectors.SetSectorPendingToClaim(record.sectorId);
        if (record.missionState != EMissionState.ComingBack)
        {
            SetState(record.missionState + 1);
            return;
        }

        record.lastReadyToSendPlaytime = PlayTime.TotalSeconds;
        SetState(EMissionState.ReadyToSend);
        if (!skipped)
            Events.Raise(new MissionEndedEvent(record.missionUid, "drone", DestinationId, VehicleId, "battery"));
    }

    private protected override void ReportState(long legStart, long legEnd, int secondsLeft)
    {
        droneStateChangeEvent = new DroneMissionStateUpdatedEvent(record.missionState, legStart, legEnd, secondsLeft);
        localEventDispatcher.Raise(droneStateChangeEvent);
    }

    /// <summary>Without a sector only the stats change: a flight keeps the times it was planned with.</summary>
    private void DroneSetup(SectorConfig? sector)
    {
        ScanSpeedStat = GetStat(EStatUpgradeType.ScanSpeed);
        TravelSpeedStat = GetStat(EStatUpgradeType.TravelSpeed);
        if (sector is not null)
        {
            _sector = sector;

            // A flight that has left keeps the times it was sent with, whatever the pad fits in the meantime.
            var sent = !IsReadyToSend && record.lastTravelingSeconds + record.lastScanningSeconds > 0;
            TravelingSeconds = sent ? record.lastTravelingSeconds : (int)(sector.distance / TravelSpeedStat);
            ScanningSeconds = sent ? record.lastScanningSeconds : (int)PlannedScanningSeconds();
        }

        UpdateVehicleState();
    }

    private float PlannedScanningSeconds() => MathF.Floor((_sector?.searchSeconds ?? 0) / ScanSpeedStat);

    private void SendDrone()
    {
        if (!IsReadyToSend || _sector is null)
            return;

        if (!IsSendingFree)
            Wallet.Pay(Cost, "Send_Drone");

        record.missionUid = RegisterMission();
        record.sectorId = _sector.id;
        (record.lastTravelingSeconds, record.lastScanningSeconds) = (TravelingSeconds, ScanningSeconds);
        record.SetTimestamp(Now, PlayTime.TotalSeconds);
        SetState(EMissionState.Going);
        UpdateVehicleState();
        Events.Raise(new MissionStartedEvent(
            record.missionUid, "drone", DestinationId, RoundTripSeconds, VehicleId,
            parametersMet: 0, missionsCount: record.missionUid + 1, record.lastReadyToSendPlaytime));
    }

    private void SetState(EMissionState state)
    {
        record.UpdateMissionState(state);
        Progression.GetProgression<DronesProgression>().Save();
    }
}
