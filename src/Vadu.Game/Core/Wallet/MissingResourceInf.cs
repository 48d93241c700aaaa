namespace Vadu.Game.Core.Wallet;

/// <summary>A price that the wallet cannot pay.</summary>
public readonly record struct MissingResourceInf(EResourceType resourceType, int neededAmount);
