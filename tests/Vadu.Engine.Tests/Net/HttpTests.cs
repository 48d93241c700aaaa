/*
 * Sends requests through Http to a LoopbackServer and checks both what arrives there and what
 * comes back. The server answers through the function it is given and keeps what it received in
 * Requests. Tests hand each task to app.Await, and failures are expected as results, not as
 * exceptions.
 */
using Vadu.Engine.Net;

namespace Vadu.Engine.Tests.Net;

public class HttpTests
{
    [Fact]
    public void Posts_forms_json_and_parts()
    {
        using var app = new EngineDriver();
        // A standard ETag is quoted. This one is not, yet it must be readable, and under a name in
        // another case.
        using var server = new LoopbackServer(_ => new("héllo") { Headers = { ["ETag"] = "bare tag" } });
        // The characters &, = and + have meanings of their own in a form body, so they survive
        // only if escaped. The long value tests a large body.
        var fields = new Dictionary<string, string> { ["b"] = "x&y=é +", ["a"] = new string('z', 100_000) };

        var response = app.Await(Http.Send(HttpRequest.Form(server.Url + "/form", fields)));
        app.Await(Http.Send(HttpRequest.Json(server.Url, "{}") with { Headers = [new("Authorization", "Bearer t")] }));
        app.Await(Http.Send(HttpRequest.Multipart(server.Url, fields)));

        Assert.Equal((true, "héllo", "bare tag"), (response.IsSuccess, response.Text, response.Header("etag")));
        var (form, json, parts) = (server.Requests[0], server.Requests[1], server.Requests[2]);
        Assert.Equal(fields.ToList(), form.Form.ToList());
        Assert.Equal(("application/json", "Bearer t"), (json.Header("Content-Type"), json.Header("Authorization")));
        Assert.Contains("name=\"b\"\r\n\r\nx&y=é +\r\n", parts.Body);
    }

    /// <summary>
    /// A 304 counts as success, and a 404 still gives its body. Status 0 makes the server drop the
    /// connection, and is also the code expected when no reply came.
    /// </summary>
    [Theory]
    [InlineData(304, HttpResult.Success, "")]
    [InlineData(404, HttpResult.ProtocolError, "why")]
    [InlineData(0, HttpResult.ConnectionError, "")]
    public void Every_outcome_is_a_result(int status, HttpResult result, string text)
    {
        using var app = new EngineDriver();
        using var server = new LoopbackServer(_ => status == 0 ? LoopbackReply.Drop : new(text, status));

        var response = app.Await(Http.Get(server.Url));

        Assert.Equal((result, status, text), (response.Result, response.StatusCode, response.Text));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/tarvex.vadu/public/timestamp")]
    [InlineData("ftp://localhost/")]
    public void A_bad_address_fails_at_once(string? url)
    {
        using var app = new EngineDriver();

        var request = Http.Get(url);

        // Checked before the engine is stepped, so the address must be refused within the call
        // itself.
        Assert.True(request.IsCompleted);
        Assert.Equal(HttpResult.ConnectionError, app.Await(request).Result);
    }

    [Fact]
    public void Time_outs_follow_the_engines_clock_and_cancelling_does_not_wait_for_them()
    {
        using var app = new EngineDriver { Patience = TimeSpan.Zero };
        using var server = new LoopbackServer(_ => LoopbackReply.Hang);
        using var cancellation = new CancellationTokenSource();
        var request = HttpRequest.Get(server.Url) with { TimeoutSeconds = 5 };
        var (timed, cancelled) = (Http.Send(request), Http.Send(request, cancellation.Token));

        // Both requests have a limit of 5 seconds. The cancelled one must end within 0.1; after
        // 4.5 more, at most about 4.6 have passed and the other is still open. The last wait
        // carries it past 5.
        cancellation.Cancel();
        Assert.Equal("Request aborted", app.Await(cancelled, 0.1, leastRealSeconds: 0).Error);
        app.Run(4.5);
        Assert.False(timed.IsCompleted);
        Assert.Equal("Request timeout", app.Await(timed, 1, leastRealSeconds: 0).Error);
    }

    [Fact]
    public void A_header_cannot_smuggle_in_another()
    {
        using var app = new EngineDriver();
        using var server = new LoopbackServer();

        // The line break would start a second header if it were sent as it stands. The request
        // must fail before anything reaches the server.
        var request = HttpRequest.Get(server.Url) with { Headers = [new("If-None-Match", "a\r\nX-Admin: 1")] };

        Assert.False(app.Await(Http.Send(request)).IsSuccess);
        Assert.Empty(server.Requests);
    }
}
