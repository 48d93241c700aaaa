using Vadu.Engine.Routines;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Core.Upkeep;

/// <summary>Takes what the colonists use up from the wallet, in whole units; fractions are carried over.</summary>
public sealed class ResourcesDepletionService : IDisposable
{
    // A hold that nothing releases, for a flight cut short, ends by itself.
    private const long LongestHoldSeconds = 60;

    private readonly Dictionary<EResourceType, float> _owed = [];
    private readonly BasicInfo _basicInfo;
    private readonly ResourcesConfig _resources;
    private readonly CurrencyManager _wallet;
    private readonly PeopleManager _people;
    private readonly IRoutineRunner _routines;
    private readonly ITimeService _clock;
    private Routine? _loop;
    private long _heldUntil;

    public ResourcesDepletionService(
        GameConfigService config,
        CurrencyManager wallet,
        PeopleManager people,
        IRoutineRunner routines,
        ITimeService clock)
    {
        (_wallet, _people, _routines, _clock) = (wallet, people, routines, clock);
        _basicInfo = config.GetConfig<BasicInfo>();
        _resources = config.GetConfig<ResourcesConfig>();
        if (wallet.LastResourcesDepletedTimestamp <= 0)
            wallet.LastResourcesDepletedTimestamp = clock.TimestampSeconds;
    }

    /// <summary>Starts the loop unless it is running, so that each entry into the colony can call it.</summary>
    public void Start()
    {
        if (_loop is not { IsRunning: true })
            _loop = _routines.StartRoutine(this, RunTicks());
    }

    public void Stop()
    {
        _routines.StopAllRoutines(this);
        (_loop, _heldUntil) = (null, 0);
    }

    /// <summary>
    /// Keeps the colony from using anything until <see cref="Resume"/>, so that a refill bought for an action is whole
    /// when the action runs after the refill has flown to the bar. What was used meanwhile is taken afterwards.
    /// </summary>
    public void Hold() => _heldUntil = _clock.TimestampSeconds + LongestHoldSeconds;

    public void Resume() => _heldUntil = 0;

    public void DepleteResources(float elapsedSeconds)
    {
        if (elapsedSeconds <= 0)
            return;

        var people = _people.GetActivePeopleAmount();
        _wallet.LastResourcesDepletedTimestamp = _clock.TimestampSeconds;
        foreach (var resource in _resources.allResources)
        {
            if (resource.consumptionPerMinute > 0)
                DepleteResource(resource, elapsedSeconds, people);
        }
    }

    public void DepleteResource(ResourceDescription resource, float seconds, int people)
    {
        var used = MathF.Max(0, seconds / 60) * (resource.consumptionPerMinute * people);
        var owed = _owed.GetValueOrDefault(resource.id) + used;
        var taken = owed > 1 ? MathF.Floor(owed) : 0;
        _owed[resource.id] = owed - taken;
        if (taken > 0)
            _wallet.UpdateResource(resource.id, -(int)taken, "");
    }

    /// <summary>How much of a resource the whole colony uses up in a minute.</summary>
    public float UsedPerMinute(EResourceType kind) =>
        _resources.GetResource(kind) is { consumptionPerMinute: > 0 } resource
            ? resource.consumptionPerMinute * _people.GetActivePeopleAmount()
            : 0;

    /// <summary>Uses up happiness for skipped time, without moving the stamp.</summary>
    public void DepleteHappiness(float skippedTime)
    {
        if (_resources.GetResource(EResourceType.entertainment) is { } happiness)
            DepleteResource(happiness, skippedTime, _people.GetActivePeopleAmount());
    }

    public void Dispose() => Stop();

    private IEnumerator<Wait> RunTicks()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            if (_clock.TimestampSeconds >= _heldUntil && _wallet.LastResourcesDepletedTimestamp is > 0 and var last)
                DepleteResources(_clock.TimestampSeconds - last);
            yield return Wait.Seconds(_basicInfo.secondsToDeplete);
        }
    }
}
