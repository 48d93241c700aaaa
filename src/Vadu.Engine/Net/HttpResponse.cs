namespace Vadu.Engine.Net;

/// <summary>How a request ended.</summary>
public enum HttpResult
{
    /// <summary>The server answered with a status below 400, "not modified" included.</summary>
    Success,

    /// <summary>No answer: a bad address, no connection, a time-out or a cancellation.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status. The body is still there to read.</summary>
    ProtocolError,

    /// <summary>The answer's body could not be decoded.</summary>
    DataProcessingError,
}

/// <summary>A finished request with its whole reply, or with the reason why there is none.</summary>
public sealed class HttpResponse
{
    public required HttpResult Result { get; init; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; init; }

    public string ReasonPhrase { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>Empty on success.</summary>
    public string Error { get; init; } = "";

    /// <summary>Names are matched in any letter case.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsSuccess => Result is HttpResult.Success;

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static HttpResponse NoAnswer(string error) => new() { Result = HttpResult.ConnectionError, Error = error };
}
