using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;

namespace Vadu.Services.Data.Identity;

/// <summary>Tells a staff device from a player's.</summary>
public static class TarvexerChecker
{
    private static readonly ProcessLocal<bool> ReportedMissing = new(() => false);

    public enum InstallSource
    {
        EDITOR = -1,
        DEBUG = 0,
        TEST = 1,
        STORE = 2,
        UNKNOWN = 9999,
    }

    /// <summary>The switch belongs to the device, so every account gets the same answer.</summary>
    public static bool IsTarvexer(string? gameAccountId = "") => Load() is { IsTarvexer: true };

    /// <summary>A desktop cannot tell where a program came from.</summary>
    public static InstallSource GetInstallSource() =>
        Load() is { EnforceAndroid: true } ? InstallSource.DEBUG : InstallSource.UNKNOWN;

    /// <summary>Called once, as the game starts.</summary>
    public static void OnGameStartStatic()
    {
        if (Load() is { EnforceAndroid: true })
            SceneLoader.Persistent.Add(new IsTarvexerAndroidWarning());
    }

    private static IsTarvexerSettings? Load()
    {
        var settings = Settings.Load<IsTarvexerSettings>(IsTarvexerSettings.ResourcePath);
        if (settings is null && !ReportedMissing.Value)
        {
            ReportedMissing.Value = true;
            Log.Error("Could not find settings for the IsTarvexer service. "
                + "Please run once in Editor mode to generate them in your Resources folder.");
        }

        return settings;
    }
}
