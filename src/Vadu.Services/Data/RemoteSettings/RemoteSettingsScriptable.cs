/*
 * Holds the server address, time-out and cache delay for the remote settings, together with a
 * built-in text of the settings file. A load checks HasServer, asks TryGetUrl for the address, and
 * reads dataAsJson when neither the server nor the stored copy gave it configs. The other readers
 * parse dataAsJson again on each call, so they tell about the built-in copy and not about the
 * configs in use.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>Where the remote settings come from, and the copy that is used when they do not.</summary>
public sealed class RemoteSettingsScriptable : SettingsAssetSingleton<RemoteSettingsScriptable>, ILogEmitter
{
    public const string CurrentEnvironment = "prod";
    public const string CurrentPlatform = "android";

    public string baseUrl = "";

    /// <summary>The built-in copy of the file. A settings file may spell it out as an object.</summary>
    public string dataAsJson = "";

    /// <summary>In seconds.</summary>
    public int webRequestTimeout = 15;

    public Duration cacheExpirationDelay = TarvexRemoteSettings.DefaultCacheExpirationDelay;
    public bool updateCacheOnInit = true;

    public string LogEmitterId => RemoteSettingsLog.EmitterId;

    public bool HasServer => baseUrl.Length > 0;

    /// <summary>
    /// Joins base, slug, platform and environment: a base of "x/" and a slug of "abc" give
    /// "x/abc_android_prod.json". An empty baseUrl is not refused here, so HasServer has to be
    /// checked first.
    /// </summary>
    public bool TryGetUrl(out string url, out string error)
    {
        var slug = ApplicationIdSettings.GetSettings()?.AppSlug;
        // A non-empty error doubles as the sign of failure: url is then empty and the result
        // false. A slug that is null is reported like missing settings.
        error = slug is null ? "applicationIdSettings is null" : slug.Length == 0 ? "appSlug is null or empty" : "";
        url = error.Length > 0 ? "" : $"{baseUrl.TrimEnd('/')}/{slug}_{CurrentPlatform}_{CurrentEnvironment}.json";
        return error.Length == 0;
    }

    public string GetDataAsJson() => dataAsJson;

    /// <summary>
    /// Gives null for an empty text and also for one that does not parse, which is logged as well.
    /// </summary>
    public JsonNode? GetDataAsJsonNode()
    {
        try
        {
            return dataAsJson.Length == 0 ? null : Json.Parse(dataAsJson);
        }
        catch (JsonException e)
        {
            QorLog.Exception(LogEmitterId, e);
            return null;
        }
    }

    public string GetVersion() => GetDataAsJsonNode().Member("v").AsText();

    public string GetRevision() => GetDataAsJsonNode().Member("rev").AsText();

    /// <summary>
    /// Null when the diffs cannot be applied: the reason is dropped, and there is no fallback to
    /// the plain "configs" object as there is in RemoteSettingsLoad.
    /// </summary>
    [Obsolete("Ask TarvexRemoteSettings: this is only the built-in copy")]
    public JsonObject? GetData() =>
        GetDataDl() is { } source ? RemoteSettingsUtils.GetConfigsWithAppliedDiffs(source, out _) : null;

    [Obsolete("Use GetDataAsJsonNode instead")]
    public JsonObject? GetDataDl() => GetDataAsJsonNode() as JsonObject;

    [Obsolete("Use cacheExpirationDelay instead")]
    public int GetDelay() => cacheExpirationDelay.Value;

    [Obsolete("Use cacheExpirationDelay instead")]
    public string GetDelayType() => cacheExpirationDelay.Unit.ToString();
}
