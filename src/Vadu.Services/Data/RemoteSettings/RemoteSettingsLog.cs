using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>The one name under which all parts of the remote settings write to the log.</summary>
internal static class RemoteSettingsLog
{
    public const string EmitterId = "RemoteSettings";

    public static void Error(string message) => QorLog.Error(EmitterId, message);
}
