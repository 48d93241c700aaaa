using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Core.Upkeep;

/// <summary>The colony as the player left it.</summary>
public sealed record OfflineProgressionDTO(
    IReadOnlyDictionary<EResourceType, ResourceOfflineData> resources, int cash, int colonyPopulation);

/// <summary>A stock, and what one colonist uses up of it.</summary>
public readonly record struct ResourceOfflineData(int amount, float consumptionPerSecond);

/// <summary>The stocks and the cash at the end of an absence.</summary>
public sealed record OfflineProgressionResultDTO(IReadOnlyDictionary<EResourceType, int> resourcesData, int cashAmount);
