namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>A road's current tier was written.</summary>
public sealed record TierProgressionUpdatedEvent;

/// <summary>The player claims the premium gems that are paired with a row.</summary>
public sealed record VipGemsTierClaimedEvent(int tierId);

/// <summary>A claim of premium gems was recorded.</summary>
public sealed record VipTierClaimedEvent;

/// <summary>Closes the road's popup.</summary>
public sealed record ForceCloseColonyRoadEvent;

/// <summary>The road's popup opened.</summary>
public sealed record ColonyRoadPopupViewOpenEvent;

/// <summary>The road's popup closed.</summary>
public sealed record ColonyRoadPopupViewCloseEvent;
