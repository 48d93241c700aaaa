// The banned-API list sends the rest of the program here, for the network and for the work done off the main thread.
#pragma warning disable RS0030

namespace Vadu.Engine.Net;

/// <summary>The one way out to the network. A failure is a result, never an exception.</summary>
public static class Http
{
    private const int MaxReplyBytes = 32 << 20;

    // Made on first use, off the main thread: a game without servers never pays for it.
    private static readonly Lazy<HttpMessageHandler> Sockets = new(() => new SocketsHttpHandler
    {
        UseCookies = false,
        AutomaticDecompression = System.Net.DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    });

    public static Task<HttpResponse> Get(string? url, CancellationToken cancellation = default) =>
        Send(HttpRequest.Get(url), cancellation);

    /// <summary>Ends on the main thread in a later frame, or at once when the address is empty or invalid.</summary>
    public static async Task<HttpResponse> Send(HttpRequest request, CancellationToken cancellation = default)
    {
        if (!WebAddress.TryParse(request.Url, out var uri))
            return HttpResponse.NoAnswer("The address is empty or invalid");

        var app = App.Current;
        var reply = new TaskCompletionSource<HttpResponse>();
        using var exchange = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        var over = exchange.Token;

        // The reply is posted inside the tracked work, so whoever waits for that finds it in the next frame.
        _ = Background.Track(Task.Run(async () =>
        {
            var response = await Exchange(app.Options.HttpHandler ?? Sockets.Value, request, uri, over);
            app.Post(() => reply.SetResult(response));
        }));

        var seconds = request.TimeoutSeconds > 0 ? request.TimeoutSeconds : double.PositiveInfinity;
        var first = await Task.WhenAny(reply.Task, Delay.Seconds(seconds, over));
        exchange.Cancel();
        return cancellation.IsCancellationRequested ? HttpResponse.NoAnswer("Request aborted")
            : first == reply.Task ? await reply.Task
            : HttpResponse.NoAnswer("Request timeout");
    }

    private static async Task<HttpResponse> Exchange(
        HttpMessageHandler handler, HttpRequest request, Uri uri, CancellationToken cancellation)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false)
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxReplyBytes,
            };
            using var message = ToMessage(request, uri);
            using var reply = await client.SendAsync(message, cancellation);
            return await ToResponse(reply);
        }
        catch (InvalidDataException e)
        {
            return new HttpResponse { Result = HttpResult.DataProcessingError, Error = e.Message };
        }
        catch (Exception e)
        {
            return HttpResponse.NoAnswer(e.Message);
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(request.Method, uri) { Content = request.Content };
        foreach (var (name, value) in request.Headers)
        {
            // Values are not validated, because servers hand out entity tags that break the rules.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");
            if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
            {
                content.Headers.Remove(name);
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private static async Task<HttpResponse> ToResponse(HttpResponseMessage reply)
    {
        var status = (int)reply.StatusCode;
        using var body = new StreamReader(await reply.Content.ReadAsStreamAsync());
        var response = new HttpResponse
        {
            Result = status < 400 ? HttpResult.Success : HttpResult.ProtocolError,
            StatusCode = status,
            ReasonPhrase = reply.ReasonPhrase ?? "",
            Text = await body.ReadToEndAsync(),
            Error = status < 400 ? "" : $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}",
        };
        foreach (var (name, values) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            response.Headers[name] = values.ToString();
        return response;
    }
}
