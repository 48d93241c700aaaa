namespace Vadu.Game.DevTools.Snapshots;

/// <summary>The server has stored the current save.</summary>
public sealed record ProgressionSavedEvent;

/// <summary>A snapshot has replaced the stored save. It is played from the next start.</summary>
public sealed record ProgressionLoadedEvent;

/// <summary>The server has deleted a snapshot.</summary>
public sealed record ProgressionRemovedEvent;
