using System.Net;
using System.Text.Json.Nodes;
using Vadu.Engine.Net;
using Vadu.Engine.Serialization;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>An answer of the chat service.</summary>
internal sealed class SlackReply(HttpResponse response)
{
    private readonly JsonObject? _body = Json.ParseOrNull(response.Text) as JsonObject;

    public bool HasSuccessStatus => response.StatusCode is >= 200 and < 300;

    public bool IsOk => HasSuccessStatus && _body.Member("ok").AsBool();

    /// <summary>The service's code for a refusal, such as "channel_not_found".</summary>
    public string Code => _body.Member("error").AsText("invalid_response");

    /// <summary>The posted message's timestamp, which names its thread.</summary>
    public string Ts => _body.Member("ts").AsText();

    public string StatusText =>
        $"status code: {(HttpStatusCode)response.StatusCode}, reason phrase: {response.ReasonPhrase}";

    /// <summary>Why it is not <see cref="IsOk"/>.</summary>
    public string Problem => HasSuccessStatus ? $"{Code} {StatusText}" : StatusText;

    public bool IsRefusedWith(string code) => HasSuccessStatus && !IsOk && Code == code;

    public bool HasList(string list) => _body.Member(list) is JsonArray;

    /// <summary>The id of the first item of a list that has this name.</summary>
    public string? FindId(string list, string name) => (_body.Member(list) as JsonArray)
        ?.FirstOrDefault(item => item.Member("name").AsText() == name).Member("id")?.AsText();
}
