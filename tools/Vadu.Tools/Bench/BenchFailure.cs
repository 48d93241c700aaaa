namespace Vadu.Tools.Bench;

/// <summary>The bench could not measure what it was to measure.</summary>
internal sealed class BenchFailure(string message) : Exception(message);
