namespace Vadu.Engine.Storage;

/// <summary>What was done about a damaged database at this start. The player should be told.</summary>
/// <param name="DamagedFile">Where the damaged file is kept.</param>
/// <param name="RestoredFrom">When the copy that replaced it was made; null when there was no usable copy.</param>
/// <param name="DamagedCopy">Where the copy is kept when it was damaged too.</param>
public sealed record DataRecovery(string DamagedFile, DateTimeOffset? RestoredFrom, string? DamagedCopy = null);
