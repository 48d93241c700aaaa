namespace Vadu.Game.Crafting.Materials;

/// <summary>A material and a count, such as the part of a collection that does not fit in storage.</summary>
public sealed record ExplorationItemDTO(string id, int amount);
