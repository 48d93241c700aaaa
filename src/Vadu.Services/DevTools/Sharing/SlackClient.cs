/*
 * Sends the chat service's calls as multipart forms. Each public method names an API method and
 * its fields and goes through Call, which wraps any HTTP answer, good or bad, in a SlackReply.
 * When no answer came, Call logs a warning that opens with the method's own wording and gives
 * null, so a caller has to check for null and for a refusal.
 */
using Vadu.Engine.Net;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>The calls of the team's chat service. Each gives null when no answer came.</summary>
internal sealed class SlackClient(string baseUrl, string token)
{
    private const float TimeoutSeconds = 100;
    private const string Sending = "Exception when sending HTTP request";

    public bool IsConfigured => !string.IsNullOrWhiteSpace(baseUrl) && !string.IsNullOrWhiteSpace(token);

    /// <summary>
    /// With a thread timestamp the text becomes a reply. Without one the field is left out rather
    /// than sent empty.
    /// </summary>
    public Task<SlackReply?> PostMessage(string text, string channel, string thread = "")
    {
        (string, string)[] parts = [("as_user", "true"), ("text", text), ("token", token), ("channel", channel)];
        return Call("chat.postMessage", $"{Sending}: ", thread.Length > 0 ? [.. parts, ("thread_ts", thread)] : parts);
    }

    public Task<SlackReply?> UploadFile(string content, string channelId, string name, string thread) => Call(
        "files.upload",
        $"{Sending}: ",
        ("title", name), ("token", token), ("channels", channelId), ("content", content),
        ("filename", $"{name}.txt"), ("thread_ts", thread));

    public Task<SlackReply?> ListMembers() => Call("users.list", $"{Sending}: ", ("token", token));

    /// <summary>
    /// Archived channels are left out, so a search of this reply does not find them.
    /// </summary>
    public Task<SlackReply?> ListChannels() => Call(
        "conversations.list",
        $"{Sending} get channels information. Exception: ",
        ("token", token), ("exclude_archived", "true"), ("limit", "1000"));

    public Task<SlackReply?> JoinChannel(string channelId) => Call(
        "conversations.join",
        $"{Sending} for joining channelID: {channelId}. Exception: ",
        ("token", token), ("channel", channelId));

    private async Task<SlackReply?> Call(string method, string warning, params (string Name, string Text)[] parts)
    {
        var form = parts.Select(part => KeyValuePair.Create(part.Name, part.Text));
        // The trim lets the base address be set with or without a closing slash.
        var request = HttpRequest.Multipart($"{baseUrl.TrimEnd('/')}/api/{method}", form);
        var response = await Http.Send(request with { TimeoutSeconds = TimeoutSeconds });
        // Zero means that no HTTP answer came. A status such as 500 still makes a reply, and
        // SlackReply tells that it failed.
        if (response.StatusCode != 0)
            return new SlackReply(response);

        Log.Warning(LogShare.Prefix + warning + response.Error);
        return null;
    }
}
