using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Net;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>Where the configs of one load came from.</summary>
public enum DataOrigin
{
    NONE,
    WEB,
    DATA_STORAGE,
    SETTINGS_ASSET,
}

/// <summary>One attempt to get configs: from the server, else from the stored copy, else the built-in one.</summary>
internal sealed class RemoteSettingsLoad(RemoteSettingsScriptable asset, RemoteSettingsDataStorage storage)
{
    private DataOrigin _origin;
    private string _validityState = "no_time";
    private string _failure = "";
    private string? _responseTag;
    private bool _sameTag;

    /// <summary>The whole file, unless the configs are the stored copy.</summary>
    public JsonObject? Source { get; private set; }

    /// <summary>Null when nothing could be loaded.</summary>
    public JsonObject? Configs { get; private set; }

    /// <summary>Grows with each step that fails.</summary>
    public string Error { get; private set; } = "";

    public async Task Run()
    {
        // Without a server the stored copy could only be an outdated built-in one.
        if (asset.HasServer && storage is { DataExist: true, IsValid: true })
        {
            UseStoredCopy("valid_time");
            if (Configs is not null)
                return;
            (Error, _validityState) = ("", "no_time");
        }

        var file = asset.HasServer ? await Download() : null;
        var hasStoredCopy = asset.HasServer && storage.DataExist;
        if (file is not null)
            UseFile(file, DataOrigin.WEB);
        else if (hasStoredCopy)
            UseStoredCopy("invalid_time");

        if (Configs is null)
            UseBuiltInCopy();
        if (Configs is not null)
            Store(Configs);
        else if (file is null && !hasStoredCopy)
            _failure = "No data found in DataStorage, Web and in Scriptable";
        else
            _failure = "No data found in DataStorage, Web (after parsing) and in Scriptable";
    }

    public void Report(int buildNumber) => DataAnalytics.Send("remotesettings", new()
    {
        ["remote_build_nb"] = buildNumber,
        ["remote_env"] = RemoteSettingsScriptable.CurrentEnvironment,
        ["remote_time"] = _validityState,
        ["remote_same_file_to_dl"] = _sameTag,
        ["remote_load_data_cache"] = _origin is DataOrigin.DATA_STORAGE,
        ["remote_load_scriptable"] = _origin is DataOrigin.SETTINGS_ASSET,
        ["remote_data_cache_reason"] = Error,
        ["update_failure"] = _failure,
        ["remote_json_v"] = Label("v", storage.Version),
        ["remote_json_rev"] = Label("rev", storage.Revision),
        ["remote_load_success"] = _origin is not DataOrigin.NONE,
    });

    private string Label(string member, string stored) => _origin switch
    {
        DataOrigin.DATA_STORAGE => stored,
        DataOrigin.SETTINGS_ASSET => Source.Member(member).AsText(),
        _ => "",
    };

    /// <summary>The file's text, or null when it is unchanged, empty or out of reach.</summary>
    private async Task<string?> Download()
    {
        if (!asset.TryGetUrl(out var url, out var urlError))
        {
            RemoteSettingsLog.Error($"DownloadAndGetSourceDataAsJson failed. Incorrect url: {url}");
            Error = urlError;
            return null;
        }

        var headers = new Dictionary<string, string> { ["Accept"] = "application/json" };

        // "Not modified" is of no use without a copy to fall back on.
        if (storage is { DataExist: true, ETag.Length: > 0 })
            headers["If-None-Match"] = storage.ETag;
        var request = HttpRequest.Get(url) with { Headers = headers, TimeoutSeconds = asset.webRequestTimeout };
        var response = await Http.Send(request);
        _responseTag = response.Header("etag");
        if (response.IsSuccess && JsonDataUtils.DoesJsonHaveData(response.Text))
            return response.Text;

        _sameTag = _responseTag == storage.ETag;
        if (!response.IsSuccess)
        {
            RemoteSettingsLog.Error($"DownloadAndGetSourceDataAsJson failed. Request result: {response.Result} "
                + $"({response.StatusCode}), error: {response.Error}, content: {response.Text}");
            Error = $"download failed with status code {response.StatusCode}";
        }
        else if (response.StatusCode != 304)
        {
            RemoteSettingsLog.Error("Received content is empty: no data saving");
            Error = "download successful but contained no data";
        }

        return null;
    }

    private void UseStoredCopy(string validityState)
    {
        (_origin, _validityState) = (DataOrigin.DATA_STORAGE, validityState);
        try
        {
            Configs = Json.Read<JsonObject>(storage.RemoteSettings);
        }
        catch (JsonException e)
        {
            RemoteSettingsLog.Error($"Configs parsing failure, exception: {e.Message}");
            Error += ", failed to parse data";
        }
    }

    private void UseBuiltInCopy()
    {
        if (JsonDataUtils.DoesJsonHaveData(asset.dataAsJson))
            UseFile(asset.dataAsJson, DataOrigin.SETTINGS_ASSET);
        else
            Error += " no scriptable data";
        if (Configs is null)
            _origin = DataOrigin.NONE;
    }

    private void UseFile(string text, DataOrigin origin)
    {
        _origin = origin;
        Source = Json.ParseOrNull(text) as JsonObject;
        if (Source is null)
        {
            Error += ", failed to parse data";
            return;
        }

        Configs = RemoteSettingsUtils.GetConfigsWithAppliedDiffs(Source, out var diffError)
            ?? Source["configs"] as JsonObject;
        if (diffError.Length > 0)
            Error += $", {diffError}";
    }

    /// <summary>
    /// Keeps the configs for the next runs. When that fails they still serve this run, but the copy that is stored
    /// is not made valid again.
    /// </summary>
    private void Store(JsonObject configs)
    {
        try
        {
            if (_origin is not DataOrigin.DATA_STORAGE)
            {
                // A tag left beside the built-in copy would have the server confirm that copy for ever.
                storage.Keep(Json.Write(configs), Source.Member("v").AsText(storage.Version),
                    Source.Member("rev").AsText(storage.Revision), _origin is DataOrigin.WEB ? _responseTag ?? "" : "");
            }

            var validity = RemoteSettingsUtils.ValidityOf(configs) ?? TarvexRemoteSettings.DefaultCacheExpirationDelay;
            storage.SetIsValid(asset.HasServer, validity);
        }
        catch (Exception e)
        {
            RemoteSettingsLog.Error($"Failed to save json configs in DataStorage! {e}");
            Error += " DataStorage save failed";
        }
    }
}
