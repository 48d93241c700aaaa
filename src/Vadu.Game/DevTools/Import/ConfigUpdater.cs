/*
 * Downloads the selected environment's export, converts it and writes it as the game-data file.
 * UpdateGameConfig builds the request and passes OnConfigDownloaded to the backend as the handler
 * of the answer; its outcome then decides whether onDone runs.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Net;
using Vadu.Game.Core.Configuration;
using Vadu.Game.DevTools.Environments;

namespace Vadu.Game.DevTools.Import;

/// <summary>Replaces the game-data file by an environment's export. The next start plays on it.</summary>
public static class ConfigUpdater
{
    /// <param name="onDone">Called only once the new file is written.</param>
    public static async Task<Outcome> UpdateGameConfig(Action onDone)
    {
        var environments = DevelopmentEnvironmentsSO.Instance;
        if (environments.SelectedEnvironment is not { } environment)
            return Outcome.Failure(Texts.Get("DEV_NO_ENVIRONMENT"));

        var (backend, id) = (environments.ConfigBackend, Uri.EscapeDataString(environment.SpreadsheetId));
        // The id is added as a query value and also replaces any {0} in the address. With the id
        // "a b", "export/{0}" becomes "export/a%20b?environment=a%20b".
        var url = $"{backend.Url}?environment={id}".Replace("{0}", id);
        var outcome = await backend.Ask(HttpRequest.Get(url), OnConfigDownloaded);
        if (outcome.IsSuccess)
            onDone();
        return outcome;
    }

    public static Outcome OnConfigDownloaded(string data)
    {
        if (string.IsNullOrEmpty(data))
            return Outcome.Failure("Error downloading the config");

        try
        {
            // Convert finishes before Write is called, so data that cannot be converted leaves the
            // present file untouched.
            GameDataFile.Write(GameDataImport.Convert(data));
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Outcome.Failure($"The game data was not imported. {exception.Message}");
        }

        Log.Info("Config updated");
        return Outcome.Success;
    }
}
