using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;

namespace Vadu.Game.DevTools.Environments;

/// <summary>The known environments, the chosen one and their servers. Its cache file overrides the settings.</summary>
public sealed class DevelopmentEnvironmentsSO
{
    public const string ResourcePath = "DevelopmentEnvironmentsSO";

    /// <summary>The environment whose game data comes from the remote settings instead of a download.</summary>
    public const int RemoteSettingsIdx = 1;

    /// <summary>May hold <c>{0}</c>, which stands for the spreadsheet's id.</summary>
    public string ConfigBackendUrl = "";

    public string EnvironmentsUrl = "";
    public List<BackendEnvironment> Environments = [];
    public int SelectedEnvironmentIdx = RemoteSettingsIdx;

    private const string ErrorPrefix = "Network error: ";

    private static readonly CacheFile Cache = new("Envs.dat");
    private static readonly ProcessLocal<DevelopmentEnvironmentsSO> Held = new(Initialize);

    public static DevelopmentEnvironmentsSO Instance => Held.Value;

    /// <summary>Null while the list is too short to hold the chosen index.</summary>
    public BackendEnvironment? SelectedEnvironment => Environments.ElementAtOrDefault(SelectedEnvironmentIdx);

    public bool UsesRemoteSettings => SelectedEnvironmentIdx == RemoteSettingsIdx;

    internal StaffServer ConfigBackend => new(ConfigBackendUrl, (ResourcePath, nameof(ConfigBackendUrl)), ErrorPrefix);

    private StaffServer ListServer => new(EnvironmentsUrl, (ResourcePath, nameof(EnvironmentsUrl)), ErrorPrefix);

    public void SetSelectedEnvironment(string environment)
    {
        var index = Environments.FindIndex(candidate => candidate.Name == environment);
        if (index < 0)
            return;

        SelectedEnvironmentIdx = index;
        Cache.Write(this);
    }

    public Task<Outcome> Refresh() => ListServer.AskForList(TakeList);

    private static DevelopmentEnvironmentsSO Initialize()
    {
        var asset = Settings.Load<DevelopmentEnvironmentsSO>(ResourcePath) ?? new DevelopmentEnvironmentsSO();
        Cache.ReadInto(asset);
        asset.MendSelection();
        return asset;
    }

    private Outcome TakeList(string answer)
    {
        if (StaffServer.ListIn<BackendEnvironment>(answer, nameof(Environments)) is not { } list)
            return Outcome.Failure(Texts.Get("DEV_NOT_A_LIST"));

        Environments = list;
        MendSelection();
        Cache.Write(this);
        Log.Info("Environment list updated");
        return Outcome.Success;
    }

    private void MendSelection()
    {
        if (SelectedEnvironment is null)
            SelectedEnvironmentIdx = RemoteSettingsIdx;
    }
}
