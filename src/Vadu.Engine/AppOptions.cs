namespace Vadu.Engine;

/// <summary>What the engine takes from whoever runs it: the desktop window or a test.</summary>
public sealed record AppOptions
{
    /// <summary>The one folder that everything is written to.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;
}
