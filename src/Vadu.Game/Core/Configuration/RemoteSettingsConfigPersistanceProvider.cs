/*
 * Serves game data from the remote settings service, which Initialize looks up and keeps. Await
 * Initialize first: until it finds the service, GetMinVersion answers "0.0.0".
 */
using Vadu.Engine.Serialization;
using Vadu.Services.Data.RemoteSettings;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Game.Core.Configuration;

/// <summary>A reader that takes the tables from the remote settings.</summary>
public sealed class RemoteSettingsConfigPersistanceProvider : IReadOnlyDataPersistanceProvier
{
    private TarvexRemoteSettings? _settings;

    public async Task<bool> Initialize()
    {
        _settings = ServicesManager.Find<TarvexRemoteSettings>();
        await Delay.NextFrame();
        return _settings is not null;
    }

    /// <summary>
    /// The parentheses let a null pass on into Member and AsText; without them, ?. would skip both
    /// and return null.
    /// </summary>
    public string Load(string key) => (_settings?.GetGameData()).Member(key).AsText();

    public string GetMinVersion() =>
        (_settings?.GetValue("minVersion")).AsText() is { Length: > 0 } version ? version : "0.0.0";

    public void Dispose()
    {
    }
}
