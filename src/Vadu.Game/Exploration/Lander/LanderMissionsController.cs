using Vadu.Engine.Localisation;
using Vadu.Engine.Routines;
using Vadu.Game.Analytics.Notifications;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Exploration.Lander;

/// <summary>Flies the lander's missions in order. Its state follows from the launch stamp.</summary>
/// <remarks>It trusts its commands to be affordable; <see cref="LanderRules"/> checks that.</remarks>
public sealed class LanderMissionsController(ITimeService clock, EventDispatcher events) : IDisposable
{
    // A launch so long ago that any flight is over. Zero would mean that none has begun.
    private const long LandedStamp = 1;

    private readonly Subscriptions _subscriptions = new();
    private readonly LanderMissionInfo _missions =
        ServiceLocator.Require<GameConfigService>().GetConfig<LanderMissionInfo>();

    public LanderMissionsProgression progression { get; } =
        ServiceLocator.Require<GameProgressionService>().GetProgression<LanderMissionsProgression>();

    /// <summary>The current mission; null once all have been flown.</summary>
    public LanderMissionInfoData? config => _missions.GetMissionById(progression.nextMissionId);

    /// <summary>The row that sets cash and trade: the current mission, or the last once all have been flown.</summary>
    public LanderMissionInfoData? Economy => _missions.GetMissionOrLast(progression.nextMissionId);

    private static CurrencyManager Wallet => ServiceLocator.Require<CurrencyManager>();

    public void Initialize()
    {
        _subscriptions.Add<StartLanderMissionEvent>(events, Launch);
        _subscriptions.Add<SpeedUpLanderMissionEvent>(events, SpeedUp);
        _subscriptions.Add<FinishLanderMissionEvent>(events, ReceiveAstronauts);
    }

    public void Dispose() => _subscriptions.Clear();

    public MissionState GetMissionState() =>
        progression.missionStartTimestamp <= 0 ? MissionState.NoStarted
        : GetRemainingSeconds() > 0 ? MissionState.MissionInProgress
        : MissionState.MissionCompleted;

    /// <summary>Negative once the flight is over.</summary>
    public int GetRemainingSeconds() => int.CreateSaturating(
        progression.missionStartTimestamp + (config?.missionSecondsDuration ?? 0) - clock.TimestampSeconds);

    /// <summary>A wait of so many seconds of game time, or less: it ends in the frame that the flight does.</summary>
    public Wait WhileInFlight(double seconds)
    {
        var until = Time.Elapsed + seconds;
        return Wait.Until(() => Time.Elapsed >= until || GetMissionState() != MissionState.MissionInProgress);
    }

    /// <summary>From 0, up to the launch, to 1 once the flight is over.</summary>
    public float GetProgress() => GetMissionState() == MissionState.NoStarted
        ? 0
        : Maths.Clamp01(1 - (float)GetRemainingSeconds() / Math.Max(1, config?.missionSecondsDuration ?? 0));

    public int GetSpeedUpCost() => Wallet.GetNumGemsNeededToSpeedUp(Math.Max(0, GetRemainingSeconds()) / 60f);

    public int GetCurrentMissionId() => progression.nextMissionId;

    public int MissionAstronauts() => config?.numAstronauts ?? 0;

    public int GetTerraformerPhaseNeeded() => config?.terraformPhaseNeeded ?? 0;

    public int GetCurrentOfferMaxCap() => Economy?.maxTradeOffers ?? 0;

    public int GetCurrentSecondsToOffer() => Economy?.secondsToOffer ?? 0;

    /// <summary>Leaves a reminder for the moment that a flight under way ends.</summary>
    public void SetNotifications(ILocalNotificationService notifications)
    {
        if (GetMissionState() == MissionState.MissionInProgress)
            notifications.ScheduleNotification(GetRemainingSeconds(), Texts.Get("NOTIFICATION_LANDER"), "");
    }

    private void Launch(StartLanderMissionEvent e)
    {
        if (config is not { } mission || GetMissionState() != MissionState.NoStarted)
            return;

        Wallet.Pay(mission.GetCost(), "mission");
        progression.missionStartTimestamp = clock.TimestampSeconds;
        progression.missionStartedPlaytime = PlayTime.TotalSeconds;
        progression.Save();
        events.Raise<LanderMissionStartedEvent>();
    }

    private void SpeedUp(SpeedUpLanderMissionEvent e)
    {
        if (GetMissionState() != MissionState.MissionInProgress)
            return;

        var gems = GetSpeedUpCost();
        Wallet.UpdateResource(EResourceType.hardcurrency, -gems, "speed_up");
        events.Raise(new SpeedUpEvent(
            gems, GetRemainingSeconds(), "lander", PlayTime.TotalSeconds - progression.missionStartedPlaytime));
        progression.missionStartTimestamp = LandedStamp;
        progression.Save();
    }

    private void ReceiveAstronauts(FinishLanderMissionEvent e)
    {
        if (config is not { numAstronauts: var arrived } || GetMissionState() != MissionState.MissionCompleted)
            return;

        var people = ServiceLocator.Require<PeopleManager>();
        people.AddAstronauts(arrived);
        progression.FinishCurrentMission();

        var total = people.GetPeopleAmount();
        events.Raise(new LanderMissionFinishedEvent(arrived, total));
        events.Raise(new ResourceUpdatedEvent(EResourceType.capacity, arrived));
        events.Raise(new TierUpEvent(
            "lander", LevelId: progression.nextMissionId, LevelReached: total, CurrentLevel: total - arrived));
    }
}
