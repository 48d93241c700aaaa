namespace Vadu.Game.Meta.AdRewards;

/// <summary>An ad of the chest's popup was watched to its reward.</summary>
public sealed record CumulativeAdWatchedEvent;

/// <summary>The multiplier, the chest's counter or the period changed.</summary>
public sealed record CumulativeAdsProgressionUpdatedEvent;

/// <summary>An ad filled the chest.</summary>
public sealed record OpenCumulativeAdsChestEvent;

/// <summary>The chest's popup opened.</summary>
public sealed record CumulativeAdsOpenedEvent(bool availablePrice);

/// <summary>The chest's popup closed without an ad having been watched.</summary>
public sealed record CumulativeAdsClosedEvent(bool availablePrice, int timer);
