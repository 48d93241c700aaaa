namespace Vadu.Game.Core.Upkeep;

/// <summary>The welcome-back report. It is raised just before the cash reaches the wallet.</summary>
public sealed record UpdateOfflineProgression(int offlineTime, int generatedCash, bool cashCapReached);
