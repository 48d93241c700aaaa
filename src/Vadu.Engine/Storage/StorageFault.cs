using Microsoft.Data.Sqlite;

namespace Vadu.Engine.Storage;

/// <summary>Why the saved data cannot be written right now.</summary>
public enum StorageFault
{
    /// <summary>The disk of the data folder has no room left.</summary>
    DiskFull,

    /// <summary>The data folder or its database may not be written to.</summary>
    NotWritable,

    /// <summary>Anything else: another program holds the database, or the disk fails.</summary>
    Other,
}

internal static class StorageFaults
{
    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int UnixNoSpace = 28;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public static StorageFault Of(Exception failure) => failure switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => StorageFault.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen } => StorageFault.NotWritable,
        IOException { HResult: UnixNoSpace or WindowsHandleDiskFull or WindowsDiskFull } =>
            StorageFault.DiskFull,
        UnauthorizedAccessException => StorageFault.NotWritable,
        _ => StorageFault.Other,
    };
}
