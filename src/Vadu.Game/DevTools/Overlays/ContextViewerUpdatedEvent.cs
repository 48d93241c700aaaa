namespace Vadu.Game.DevTools.Overlays;

/// <summary>Staff turned the context overlay on or off.</summary>
public sealed record ContextViewerUpdatedEvent(bool isViewerActive);
