namespace Vadu.Tools;

/// <summary>A command was called wrongly; the message is printed above its usage.</summary>
internal sealed class UsageException(string message) : Exception(message);
