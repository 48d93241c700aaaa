/*
 * Sends a ready JSON body to a topic and turns the outcome into a verdict for the caller's queue:
 * remove, retry or stop. It owns the token keeper, whose TokenSetup must run before a push can get
 * a token.
 */
using Vadu.Services.Analytics.Uploader.Tokens;
using Vadu.Services.Data.Api;
using Vadu.Services.Foundation.Batching;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>Posts messages to the topics of the publishing service.</summary>
internal sealed class Publisher(GoogleQoralyticsConfig config, string logEmitterId)
{
    public const string EventTopic = "user_event";
    public const string PropertyTopic = "user_property";

    private readonly BasicApiClient _client = new();

    public TokenKeeper Tokens { get; } = new(config);

    public async Task<BATCH_RESPONSE> PushMessage(string body, string topic)
    {
        // The token is checked first because IsTokenValid also restarts the fetch when it answers
        // no. Stopping here, unlike a retry below, sends and logs nothing.
        if (!Tokens.IsTokenValid() || !Platform.IsNetworkReachable)
            return BATCH_RESPONSE.STOP_PROCESSING_QUEUE;

        var headers = _client.GetRequestHeader();
        headers["Authorization"] = $"Bearer {Tokens.Current.AccessToken}";
        var response = await _client.SendPostRequest(
            $"{config.publishHost.TrimEnd('/')}/v1/projects/tarvex-api/topics/{topic}:publish", body, headers);
        if (response.IsSuccess)
            return BATCH_RESPONSE.REMOVE;

        QorLog.Error(
            logEmitterId,
            $"Failed to send message to Pub/Sub. [{response.Result}][{response.StatusCode}] {response.Error}");
        return BATCH_RESPONSE.RETRY;
    }
}
