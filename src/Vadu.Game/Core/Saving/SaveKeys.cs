namespace Vadu.Game.Core.Saving;

/// <summary>The names under which the save document and its members other than the records are stored.</summary>
public static class SaveKeys
{
    /// <summary>The data cache's key for the whole document.</summary>
    public const string Document = "data";

    /// <summary>A preference that, while it exists, makes the next start a new game.</summary>
    public const string ResetRequest = "RESET_PROGRESSION";

    public const string Version = "version";
    public const string Tutorials = "TutorialsProgression";
    public const string HasBeenReset = "progressionHasBeenReset";
    public const string GemsRewardCollected = "progressionResetGemsRewardCollected";
    public const string RoadRewardCollected = "progressionResetRoadRewardCollected";

    /// <summary>Whether a member tells how to read the records, or what must not happen to them again.</summary>
    public static bool IsMarker(string key) =>
        key is Version or Tutorials or HasBeenReset or GemsRewardCollected or RoadRewardCollected;

    /// <summary>Where the text of a document or a record that could not be read is kept.</summary>
    public static string Unreadable(string key) => $"{key}_unreadable";
}
