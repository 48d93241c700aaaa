namespace Vadu.Engine;

/// <summary>The game cannot start. The message is one plain line: what is wrong and what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
