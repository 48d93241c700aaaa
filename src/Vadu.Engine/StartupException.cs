namespace Vadu.Engine;

/// <summary>The game cannot start. The message is one plain line: what to do about it, then what is wrong.</summary>
/// <remarks>
/// The advice is for a player who started the game from the desktop and knows nothing of its files and options; the
/// detail after it is for whoever helps them.
/// </remarks>
public sealed class StartupException : Exception
{
    public StartupException(string message, Exception? cause = null)
        : base(message, cause) => Advice = message;

    public StartupException(string advice, string detail, Exception? cause = null)
        : base($"{advice} {detail}", cause) => (Advice, Detail) = (advice, detail);

    public string Advice { get; }

    public string Detail { get; } = "";
}
