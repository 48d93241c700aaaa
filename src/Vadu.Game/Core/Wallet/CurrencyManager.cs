using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Lander;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Core.Wallet;

/// <summary>The wallet: the amount and cap of every resource, and the only place where an amount changes.</summary>
public sealed partial class CurrencyManager(
    GameConfigService config,
    GameProgressionService progression,
    EventDispatcher events,
    BuildingsManager buildings) : IDisposable
{
    private readonly CurrencyProgression _record = progression.GetProgression<CurrencyProgression>();
    private readonly LanderMissionsProgression _lander = progression.GetProgression<LanderMissionsProgression>();
    private readonly LanderMissionInfo _landerMissions = config.GetConfig<LanderMissionInfo>();
    private readonly ResourcesConfig _resources = config.GetConfig<ResourcesConfig>();

    public long LastCashGeneratedTimestamp
    {
        get => _record.lastCashGeneratedTimestamp;
        set => _record.lastCashGeneratedTimestamp = value;
    }

    public long LastResourcesDepletedTimestamp
    {
        get => _record.lastResourcesDepletedTimestamp;
        set => _record.lastResourcesDepletedTimestamp = value;
    }

    public long LastCashGeneratedTimestampOffline
    {
        get => _record.lastResourcesDepletedTimestampOffline;
        set => _record.lastResourcesDepletedTimestampOffline = value;
    }

    private LanderMissionInfoData? Mission => _landerMissions.GetMissionOrLast(_lander.nextMissionId);

    public int GetAmount(EResourceType resourceType) => _record.GetItem(resourceType)?.amount ?? 0;

    /// <summary>The most that can be held; 0 or below means no limit.</summary>
    public int GetCap(EResourceType resourceType)
    {
        long baseCap = resourceType == EResourceType.cash
            ? GetCurrentCashCap()
            : _resources.GetResource(resourceType)?.initialCap ?? 0;
        var built = resourceType == EResourceType.capacity
            ? buildings.GetBuildingPeopleCap()
            : buildings.GetBuildingsColonyCapForResource(resourceType);
        return int.CreateSaturating(baseCap + built);
    }

    /// <summary>The lander's share of the cash cap, without the buildings' storage.</summary>
    public int GetCurrentCashCap() => Mission?.cashCap ?? 0;

    public int GetCurrentCashProduction() => Mission?.cashProduction ?? 0;

    public bool Contains(EResourceType resourceType, int amount) => _record.GetItem(resourceType)?.amount >= amount;

    public bool CanAdd(EResourceType resourceType, int amount) =>
        GetCap(resourceType) >= (long)GetAmount(resourceType) + amount;

    public bool CheckIfResourceIsFull(EResourceType resourceType) => GetAmount(resourceType) >= GetCap(resourceType);

    public float GetFillFactor(EResourceType resourceType) =>
        GetAmount(resourceType) / MathF.Max(0.00001f, GetCap(resourceType));

    /// <summary>
    /// Changes an amount. It never drops below 0, so callers check <see cref="Contains"/> before they take. A gain
    /// stops at the cap unless <paramref name="exceedLimit"/> is set; what is already above the cap is not cut back.
    /// </summary>
    /// <param name="source">The cause, for analytics; a change with an empty source is not reported.</param>
    public void UpdateResource(EResourceType resourceType, int delta, string source, bool exceedLimit = false)
    {
        if (_record.GetItem(resourceType) is not { } item)
            return;

        var before = item.amount;
        var amount = Math.Max(0, int.CreateSaturating((long)before + delta));
        if (!exceedLimit && GetCap(resourceType) is > 0 and var cap)
            amount = Math.Min(amount, Math.Max(before, cap));

        item.amount = amount;
        _record.Save();

        if (amount == 0 && before != 0 && resourceType is not (EResourceType.cash or EResourceType.hardcurrency))
            events.Raise(new ResourceDepletedEvent(resourceType.ToString()));
        events.Raise(new ResourcesUpdatedEvent(delta, amount, resourceType, source));
        events.Raise(new ResourceUpdatedEvent(resourceType, amount, delta));
        if (resourceType == EResourceType.cash)
            events.Raise(new UpdateCashEvent(amount, delta));
        else if (resourceType == EResourceType.hardcurrency)
            events.Raise(new UpdateHardCurrencyEvent(amount, delta));
    }

    public void SaveProgression() => _record.Save();

    public void Dispose()
    {
    }
}
