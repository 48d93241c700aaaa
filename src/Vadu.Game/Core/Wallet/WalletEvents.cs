namespace Vadu.Game.Core.Wallet;

/// <summary>An amount or a cap changed. The delta is the one asked for, whatever the cap let through.</summary>
public sealed record ResourceUpdatedEvent(EResourceType resource, int amount = 0, int delta = 0);

/// <summary>The cash changed.</summary>
public sealed record UpdateCashEvent(int amount, float delta);

/// <summary>The gems changed.</summary>
public sealed record UpdateHardCurrencyEvent(int amount, float delta);

/// <summary>An amount changed, with its cause. Analytics skips changes whose source is empty.</summary>
public sealed record ResourcesUpdatedEvent(int delta, int currentAmount, EResourceType resourceType, string source);

/// <summary>A colony resource ran out.</summary>
public sealed record ResourceDepletedEvent(string ResourceId);

/// <summary>Gems were paid to end a timer.</summary>
public sealed record SpeedUpEvent(int amount, int remainingSeconds, string source, int reactivityTime);
