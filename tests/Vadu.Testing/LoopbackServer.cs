/*
 * Accepts connections on a background task from construction until disposal, and serves each one
 * separately: it reads one request, records it, asks Answer, waits out any hold, then replies and
 * closes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vadu.Testing;

/// <summary>A real HTTP server on a free local port that answers with a function and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = [];
    private readonly Lock _gate = new();

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply>? answer = null)
    {
        Answer = answer ?? (_ => new LoopbackReply());
        _listener.Start();
        // Read after the start, because port 0 lets the system choose and the real port is known
        // only then.
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>Called off the main thread, for one request at a time.</summary>
    public Func<LoopbackRequest, LoopbackReply> Answer { get; set; }

    public IReadOnlyList<LoopbackRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        // Serve is not awaited, so a reply that is held does not keep other connections from being
        // accepted.
        while (!_stop.IsCancellationRequested)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await LoopbackRequest.Read(stream, _stop.Token);
        LoopbackReply reply;
        // Recording and answering share one lock, so Requests keeps the order in which Answer was
        // called. The hold is waited out after the lock is released.
        lock (_gate)
        {
            _requests.Enqueue(request);
            reply = Answer(request);
        }

        await reply.HeldUntil.WaitAsync(_stop.Token);
        // Records compare the Headers dictionary by reference, so a new reply with status 0 does
        // not equal Drop and would be sent.
        if (reply == LoopbackReply.Drop)
            return;

        var body = Encoding.UTF8.GetBytes(reply.Body);
        var headers = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n{headers}"
            + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body], _stop.Token);
    }
}
