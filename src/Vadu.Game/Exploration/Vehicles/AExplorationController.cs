using Vadu.Engine.Routines;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Exploration.Vehicles;

/// <summary>What rovers and drones share: a trip out, a scan and a trip back, timed from one stored stamp.</summary>
/// <remarks>Nothing else is remembered about time, so a mission goes on while the game is closed.</remarks>
public abstract class AExplorationController(BuildingsManager buildings) : IDisposable
{
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly IRoutineRunner _routines = ServiceLocator.Require<IRoutineRunner>();
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();

    /// <summary>The vehicle's own bus: commands go in, changes of state come out.</summary>
    public EventDispatcher localEventDispatcher { get; } = new();

    /// <summary>One way.</summary>
    public int TravelingSeconds { get; protected set; }

    public int ScanningSeconds { get; protected set; }

    /// <summary>The whole mission, as the player waits for it.</summary>
    public virtual int TotalSeconds => RoundTripSeconds;

    /// <summary>How far the mission has come on its own clock, by which its legs and its log are measured.</summary>
    public float MissionSecond => TotalSeconds == 0
        ? RoundTripSeconds
        : Math.Min(RoundTripSeconds, ElapsedSeconds * RoundTripSeconds / TotalSeconds);

    public abstract int HangarId { get; }

    public bool IsReadyToSend => Phase == EMissionPhase.ReadyToSend;

    public bool IsOnMission => Phase is EMissionPhase.Going or EMissionPhase.Scanning or EMissionPhase.ComingBack;

    /// <summary>Tutorials pay for the missions that they ask for.</summary>
    public bool IsSendingFree => IsTutorialActive;

    private protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();
    private protected CurrencyManager Wallet { get; } = ServiceLocator.Require<CurrencyManager>();
    private protected GameConfigService Config { get; } = ServiceLocator.Require<GameConfigService>();
    private protected GameProgressionService Progression { get; } = ServiceLocator.Require<GameProgressionService>();

    private protected bool IsTutorialActive => _tutorials.IsTutorialActive();
    private protected long Now => _clock.TimestampSeconds;

    // A clock set back before the start finds the vehicle just setting off, never at a negative second.
    private protected float ElapsedSeconds => Math.Max(0, Now - StartedTimestamp);
    private protected int RoundTripSeconds => ScanningSeconds + 2 * TravelingSeconds;

    // The mission's own clock runs faster than the game's where the whole mission takes less than its legs add up
    // to, so that every leg, every find and the way home are shortened alike and the mission ends when its time does.
    private protected long GameSecondOf(int missionSecond) =>
        RoundTripSeconds == 0 ? 0 : (long)missionSecond * TotalSeconds / RoundTripSeconds;

    private protected abstract long StartedTimestamp { get; }
    private protected abstract int StartedPlaytime { get; }
    private protected abstract string SpeedUpSource { get; }
    private protected abstract EMissionPhase Phase { get; }

    public float GetMissionRemainingSeconds() => Math.Max(0, TotalSeconds - ElapsedSeconds);

    /// <summary>Until the scan is over; the way home is not part of it.</summary>
    public float GetMissionRemainingScanningSeconds() =>
        Math.Max(0, GameSecondOf(TravelingSeconds + ScanningSeconds) - ElapsedSeconds);

    public int GetUpgradeLevel(EStatUpgradeType stat) => buildings.GetBuildingUpgradeLevel(HangarId, stat);

    /// <summary>The level that a mission's screens show beside its figures.</summary>
    public virtual int GetMissionLevel(EStatUpgradeType stat) => GetUpgradeLevel(stat);

    /// <summary>The stat as the hangar's upgrades stand now; 0 for one that this vehicle does not have.</summary>
    public float GetStat(EStatUpgradeType stat) => BaseStat(stat) is { } value ? value + UpgradeValue(stat) : 0;

    public virtual int GetSpeedUpCost() => Wallet.GetNumGemsNeededToSpeedUp(GetMissionRemainingSeconds() / 60);

    /// <summary>Ends the mission now, if the wallet holds the gems.</summary>
    public Attempt SpeedUpMission()
    {
        if (!IsOnMission)
            return Attempt.Refused;

        var gems = GetSpeedUpCost();
        return Attempt.WithGems(Wallet, gems, () =>
        {
            Wallet.UpdateResource(EResourceType.hardcurrency, -gems, "");
            Events.Raise(new SpeedUpEvent(
                gems, (int)GetMissionRemainingSeconds(), SpeedUpSource, PlayTime.TotalSeconds - StartedPlaytime));
            Advance(skip: true);
        });
    }

    /// <summary>Passes through every leg that has ended by the clock, then waits for the end of the next.</summary>
    public void UpdateVehicleState() => Advance(skip: false);

    public void Dispose()
    {
        _routines.StopAllRoutines(this);
        Events.RemoveListener<ApplicationBackFromPauseEvent>(OnResumed);
        Events.RemoveListener<MapSceneOpenedEvent>(OnMapOpened);
        Events.RemoveListener<PurchaseDirectorEvent>(OnDirectorHired);
        localEventDispatcher.Dispose();
    }

    private protected void ListenToGame()
    {
        // Waits run on game time, which stands still during a pause.
        Events.AddListener<ApplicationBackFromPauseEvent>(OnResumed);
        Events.AddListener<MapSceneOpenedEvent>(OnMapOpened);
        Events.AddListener<PurchaseDirectorEvent>(OnDirectorHired);
    }

    private protected float UpgradeValue(EStatUpgradeType stat) => buildings.GetBuildingUpgradeValue(HangarId, stat);

    private protected int RegisterMission() =>
        Progression.GetProgression<PointsOfInterestProgression>().RegisterMission();

    private protected abstract float? BaseStat(EStatUpgradeType stat);

    private protected abstract void RefreshStats();

    /// <summary>Moves the record on to the state that follows its current one.</summary>
    private protected abstract void LeavePhase(bool skipped);

    private protected abstract void ReportState(long legStart, long legEnd, int secondsLeft);

    private void Advance(bool skip)
    {
        _routines.StopAllRoutines(this);
        if (IsReadyToSend && StartedTimestamp > 0)
            LeavePhase(skip);

        while (IsOnMission)
        {
            var started = StartedTimestamp;
            var (from, to) = CurrentLeg();
            var secondsLeft = skip ? 0 : (int)Math.Clamp(started + to - Now, 0, int.MaxValue);
            if (secondsLeft > 0)
                _routines.StartRoutine(this, WaitForNextState(started + to));
            else
                LeavePhase(skip);

            ReportState(started + from, started + to, secondsLeft);
            if (secondsLeft > 0)
                return;
        }

        ReportState(0, 0, -1);
    }

    private (long From, long To) CurrentLeg() => Phase switch
    {
        EMissionPhase.Going => (0, GameSecondOf(TravelingSeconds)),
        EMissionPhase.Scanning => (GameSecondOf(TravelingSeconds), GameSecondOf(TravelingSeconds + ScanningSeconds)),
        _ => (GameSecondOf(TravelingSeconds + ScanningSeconds), TotalSeconds),
    };

    // Watched on the clock rather than counted in seconds from now, which lie partly behind, so that the leg ends in
    // the frame in which the clock reaches its end. The clock runs on game time and so stands still in a pause.
    private IEnumerator<Wait> WaitForNextState(long legEnd)
    {
        yield return Wait.Until(() => Now >= legEnd);
        UpdateVehicleState();
    }

    private void OnResumed(ApplicationBackFromPauseEvent e) => UpdateVehicleState();

    private void OnMapOpened(MapSceneOpenedEvent e) => RefreshStats();

    // A driver hired on the way shortens what is left of the mission at once.
    private void OnDirectorHired(PurchaseDirectorEvent e) => UpdateVehicleState();
}
