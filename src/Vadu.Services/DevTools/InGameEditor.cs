using Vadu.Services.Data.Identity;

namespace Vadu.Services.DevTools;

/// <summary>The staff inspector.</summary>
public sealed class InGameEditor
{
    /// <summary>True only on staff devices. Every staff tool asks before it creates anything.</summary>
    public static bool IsAvailable => TarvexerChecker.IsTarvexer("");
}
