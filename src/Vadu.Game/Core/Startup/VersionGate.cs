namespace Vadu.Game.Core.Startup;

/// <summary>Decides whether the game is older than its data allows.</summary>
public static class VersionGate
{
    /// <summary>Major, minor and patch count. A version that lacks one of them forces nothing.</summary>
    public static bool CheckForceUpgrade(string appVersion, string minVersion) =>
        Parse(appVersion) is { } app && Parse(minVersion) is { } minimum && app.CompareTo(minimum) < 0;

    private static (int Major, int Minor, int Patch)? Parse(string version) =>
        version.Split('.') is [var first, var second, var third, ..]
        && int.TryParse(first, out var major)
        && int.TryParse(second, out var minor)
        && int.TryParse(third, out var patch)
            ? (major, minor, patch)
            : null;
}
