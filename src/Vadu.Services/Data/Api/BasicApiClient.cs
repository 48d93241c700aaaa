using Vadu.Engine.Net;

namespace Vadu.Services.Data.Api;

/// <summary>The client for servers that do not speak the backend's envelope. It adds nothing to a request.</summary>
public sealed class BasicApiClient : AbstractApiClient
{
    public new Dictionary<string, string> GetRequestBody() => base.GetRequestBody();

    public new Dictionary<string, string> GetRequestHeader() => base.GetRequestHeader();

    public new Task<HttpResponse> SendGetRequest(string uri) => base.SendGetRequest(uri);

    public new Task<HttpResponse> SendPostRequest(
        string uri, Dictionary<string, string>? body, Dictionary<string, string>? headers = null) =>
        base.SendPostRequest(uri, body, headers);

    public new Task<HttpResponse> SendPostRequest(
        string uri, string jsonBody, Dictionary<string, string>? headers = null) =>
        base.SendPostRequest(uri, jsonBody, headers);
}
