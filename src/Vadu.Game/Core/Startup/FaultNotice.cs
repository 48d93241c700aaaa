using Vadu.Engine.Localisation;

namespace Vadu.Game.Core.Startup;

/// <summary>What the host's box says when the game has to close on a fault that nothing else caught.</summary>
public static class FaultNotice
{
    /// <param name="log">The path of the log that holds the fault's trace.</param>
    /// <param name="isSaved">Whether saving worked up to the fault.</param>
    public static string Message(string log, bool isSaved) =>
        Texts.Get(isSaved ? "CRASH_SAVED" : "CRASH_NOT_SAVED", ("LOG", log));
}
