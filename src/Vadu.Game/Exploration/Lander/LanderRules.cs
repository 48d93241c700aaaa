using Vadu.Game.Colony.People;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Exploration.Lander;

/// <summary>What the player may do with the lander: the phase, supplies, gems and beds that each step needs.</summary>
public sealed class LanderRules
{
    private readonly LanderMissionsController _lander = ServiceLocator.Require<LanderMissionsController>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly PeopleManager _people = ServiceLocator.Require<PeopleManager>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();

    private readonly TerraformingProgression _terraforming =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();

    public bool HasMissionLeft => _lander.config is not null;

    public bool IsPhaseReached => _terraforming.phase - 1 >= _lander.GetTerraformerPhaseNeeded();

    /// <summary>The crew waiting in orbit has flown its mission already, though it has not landed yet.</summary>
    public int MissionsFlown =>
        _lander.GetCurrentMissionId() + (HasMissionLeft && IsInState(MissionState.MissionCompleted) ? 1 : 0);

    public int FreeBeds => _wallet.GetCap(EResourceType.capacity) - _people.GetPeopleAmount();

    public bool HasBedsForArrivals => FreeBeds >= _lander.MissionAstronauts();

    /// <summary>How many more beds the next crew needs before it may land; 0 when each of them has one.</summary>
    public int BedsShort => Math.Max(0, _lander.MissionAstronauts() - FreeBeds);

    /// <summary>The crew is back in orbit, waiting for the player, or for beds, to land.</summary>
    public bool IsCrewInOrbit => IsInState(MissionState.MissionCompleted);

    /// <summary>The crew is back in orbit and the colony has the beds to take it in.</summary>
    public bool IsCrewWaiting => IsInState(MissionState.MissionCompleted) && HasBedsForArrivals;

    /// <summary>
    /// The lander stands on its pad, the terraforming it waits for is done and every launch amount is in the wallet.
    /// It allocates nothing.
    /// </summary>
    public bool IsLaunchReady => IsInState(MissionState.NoStarted) && IsPhaseReached && _lander.config is { } row
        && Holds(EResourceType.cash, row.cash) && Holds(EResourceType.energy, row.energy)
        && Holds(EResourceType.oxygen, row.oxygen) && Holds(EResourceType.food, row.food)
        && Holds(EResourceType.water, row.water);

    public List<MissingResourceInf> GetNeededResourcesInfo() =>
        _wallet.Shortfall(_lander.config?.GetCost() ?? [], cashFirst: true);

    public Attempt TryLaunch()
    {
        if (!IsInState(MissionState.NoStarted) || !IsPhaseReached)
            return Attempt.Refused;
        if (GetNeededResourcesInfo() is { Count: > 0 } missing)
            return Attempt.ShortOf(missing);

        _events.Raise<StartLanderMissionEvent>();
        return Attempt.Done;
    }

    public Attempt TrySpeedUp() =>
        IsInState(MissionState.MissionInProgress)
            ? Attempt.WithGems(_wallet, _lander.GetSpeedUpCost(), _events.Raise<SpeedUpLanderMissionEvent>)
            : Attempt.Refused;

    public Attempt TryReceiveAstronauts()
    {
        if (!IsInState(MissionState.MissionCompleted) || !HasBedsForArrivals)
            return Attempt.Refused;

        _events.Raise<FinishLanderMissionEvent>();
        return Attempt.Done;
    }

    private bool Holds(EResourceType resource, int amount) => _wallet.Contains(resource, amount);

    private bool IsInState(MissionState state) => HasMissionLeft && _lander.GetMissionState() == state;
}
