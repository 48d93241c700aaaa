namespace Vadu.Game.Meta.Directors;

/// <summary>A director was hired.</summary>
public sealed record PurchaseDirectorEvent(string directorId);
