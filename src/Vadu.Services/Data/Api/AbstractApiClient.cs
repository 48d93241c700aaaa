/*
 * Builds and sends HTTP requests for the clients derived from it. A caller takes a dictionary from
 * GetRequestBody or GetRequestHeader, fills it and hands it to a send method, which turns it into
 * a request and gives it back to its pool. Requests go out through Send, which sets the headers
 * and the time-out and ties them to the current cancellation source.
 */
using Vadu.Engine.Net;
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Data.Api;

/// <summary>Sends requests that share one time-out and can be cancelled together.</summary>
/// <remarks>Bodies and headers belong to the client once they are handed to it: they go back to its pools.</remarks>
public abstract class AbstractApiClient : ILogEmitter
{
    public const int DEFAULT_TIMEOUT = 30;
    public const int DEFAULT_CAPACITY = 16;

    private readonly DictionaryProvider _bodies = new(DEFAULT_CAPACITY);
    private readonly DictionaryProvider _headers = new(DEFAULT_CAPACITY);
    private CancellationTokenSource _pending = new();

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = DEFAULT_TIMEOUT;

    public string Name => GetType().Name;

    public virtual string LogEmitterId => Name;

    /// <summary>Cancelled together with the requests that are sent from now on.</summary>
    protected CancellationToken Pending => _pending.Token;

    /// <summary>
    /// The new source is in place before the old one is cancelled, so requests already sent end,
    /// while those sent from then on, even by a cancellation callback, get a token that is still
    /// live.
    /// </summary>
    public void CancelPendingRequests() => Interlocked.Exchange(ref _pending, new CancellationTokenSource()).Cancel();

    protected Dictionary<string, string> GetRequestBody() => _bodies.GetDictionary();

    protected Dictionary<string, string> GetRequestHeader() => _headers.GetDictionary();

    protected Task<HttpResponse> SendGetRequest(string uri) => Send(HttpRequest.Get(uri), headers: null);

    protected Task<HttpResponse> SendPostRequest(
        string uri, Dictionary<string, string>? body, Dictionary<string, string>? headers = null)
    {
        // The form is built before the dictionary goes back, since ReturnDictionary clears it and
        // may lend it to another request.
        var request = HttpRequest.Form(uri, body ?? []);
        if (body is not null)
            _bodies.ReturnDictionary(body);
        return Send(request, headers);
    }

    protected Task<HttpResponse> SendPostRequest(
        string uri, string jsonBody, Dictionary<string, string>? headers = null) =>
        Send(HttpRequest.Json(uri, jsonBody), headers);

    protected Task<HttpResponse> SendPostRequest(
        string uri, byte[] data, Dictionary<string, string>? headers, string? contentType) =>
        Send(HttpRequest.Bytes(uri, data, contentType ?? "application/x-www-form-urlencoded"), headers);

    private Task<HttpResponse> Send(HttpRequest request, Dictionary<string, string>? headers)
    {
        // ToArray copies the headers out before the pool clears their dictionary.
        request = request with { Headers = headers?.ToArray() ?? [], TimeoutSeconds = Timeout };
        if (headers is not null)
            _headers.ReturnDictionary(headers);
        return Http.Send(request, Pending);
    }
}
