using Vadu.Engine.UI;
using Vadu.Game.Core;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>
/// The wallet along the top of the screen. A reward in flight freezes the counters that it will change, steps them up
/// as its icons land, and must then release them.
/// </summary>
public sealed class ResourcesMenu : Row
{
    public const int RestingPriority = 1;
    public const int LiftedPriority = 10;

    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly List<ResourceCounter> _counters;
    private readonly float _widest;

    public ResourcesMenu(Action onAddCash, Action onAddGems)
    {
        _counters =
        [
            new ResourceItem(EResourceType.energy),
            new ResourceItem(EResourceType.food),
            new ResourceItem(EResourceType.oxygen),
            new ResourceItem(EResourceType.water),
            new CurrencyItem(EResourceType.cash, onAddCash).Inset(left: Theme.WideGap),
            new CurrencyItem(EResourceType.hardcurrency, onAddGems),
        ];
        Gap = Theme.Gap;

        // The counters read as one bar: a click that misses one by a little opens nothing hidden under the bar.
        TakesGaps = true;
        _widest = _counters.Sum(counter => counter.Weight + Gap);
        AddRange([.. _counters]);

        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<ResourceUpdatedEvent>(events, _ => UpdateResourcesBars());
        this.Listen<ResourceCanvasPriorityEvent>(events, e => SortingPriority = e.sortingPriority);
    }

    /// <summary>Above <see cref="RestingPriority"/>, the bar lies over the popups.</summary>
    public int SortingPriority
    {
        get;
        private set => (field, SortOrder) = (value, value > RestingPriority ? UiLayers.Popups + value : null);
    } = RestingPriority;

    public bool IsAnyLocked => _counters.Exists(counter => counter.locked);

    /// <summary>Whether a counter is frozen, still counting, or shows other than the wallet.</summary>
    public bool IsAnyBehind => _counters.Exists(counter => !counter.IsCurrent);

    /// <summary>Whether the counters of these resources have counted out to what the wallet holds.</summary>
    public bool HasCounted(IEnumerable<EResourceType> resourceTypes) =>
        resourceTypes.All(type => Find(type) is not { } counter || counter.IsCurrent);

    public ResourceItem? GetResourceSlot(EResourceType resType) => Find(resType) as ResourceItem;

    public CurrencyItem? GetCurrencySlot(EResourceType resType) => Find(resType) as CurrencyItem;

    /// <summary>The icon on which that resource lands; read its <see cref="Widget.ScreenPosition"/>.</summary>
    public Widget? GetResourceTransform(EResourceType resType) => Find(resType)?.IconTransform;

    public void UpdateResourcesBars() => _counters.ForEach(static counter => counter.Refresh());

    /// <summary>Freezes a counter at what the wallet holds now.</summary>
    public void LockResourceUpdate(EResourceType resourceType) =>
        Find(resourceType)?.LockResource(_wallet.GetAmount(resourceType));

    public void LockResourcesUpdate(IEnumerable<EResourceType> resourceTypes)
    {
        foreach (var type in resourceTypes)
            LockResourceUpdate(type);
    }

    /// <summary>Makes the wallet's amount the counter's goal, and freezes it there.</summary>
    public void SetLockedValueToReach(EResourceType resourceType)
    {
        SetLockedValueToReach([resourceType]);
        LockResourceUpdate(resourceType);
    }

    /// <summary>
    /// Makes the wallet's amount the counter's goal, and freezes it at an amount that it held before.
    /// </summary>
    public void HoldAt(EResourceType resourceType, int shown)
    {
        SetLockedValueToReach([resourceType]);
        Find(resourceType)?.HoldAt(shown);
    }

    /// <summary>Makes the wallet's amounts the counters' goals, without freezing them.</summary>
    public void SetLockedValueToReach(IEnumerable<EResourceType> resourceTypes)
    {
        foreach (var type in resourceTypes)
            Find(type)?.LockedValueToReach = _wallet.GetAmount(type);
    }

    /// <summary>Steps a frozen counter up by the worth of one icon that has landed.</summary>
    public void PartialUnlockResource(EResourceType resourceType, float increasingFactor, float newCap) =>
        Find(resourceType)?.PartialUnlockResource(increasingFactor, newCap);

    public void UnlockResource(EResourceType resourceType) => Find(resourceType)?.UnlockResource();

    public void UnlockAllResources() => _counters.ForEach(static counter => counter.UnlockResource());

    protected override void ArrangeContent(Rect area)
    {
        var width = Math.Min(area.Width, _widest);
        base.ArrangeContent(area with { X = area.Right - width, Width = width });
    }

    private ResourceCounter? Find(EResourceType type) => _counters.Find(type, static counter => counter.resourceType);
}
