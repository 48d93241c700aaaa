namespace Vadu.Game.Crafting.Materials;

/// <summary>The player closed a material's card.</summary>
public sealed record CloseMaterialDescriptionPanelEvent;

/// <summary>The count of a material changed, with its cause.</summary>
public sealed record MaterialsUpdatedEvent(int delta, int currentAmount, string materialId, string source);
