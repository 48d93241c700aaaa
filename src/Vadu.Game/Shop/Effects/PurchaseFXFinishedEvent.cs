namespace Vadu.Game.Shop.Effects;

/// <summary>A reward effect has ended. Whoever froze counters for it releases them now.</summary>
public sealed record PurchaseFXFinishedEvent;
