namespace Vadu.Game.Crafting.Materials;

/// <summary>The player closed a material's card.</summary>
public sealed record CloseMaterialDescriptionPanelEvent;

/// <summary>The count of a material changed, with its cause.</summary>
public sealed record MaterialsUpdatedEvent(int delta, int currentAmount, string materialId, string source);

/// <summary>A material's discovery card is due. The next follows once this one is closed.</summary>
/// <param name="NewMaterial">True for the first card of a run, which opens with the full effects.</param>
public sealed record MaterialDiscoveredEvent(string MaterialId, bool NewMaterial);
