using System.Net.Http.Headers;
using System.Text;

namespace Vadu.Engine.Net;

/// <summary>What to send. Start from a factory and add headers or a time-out with <c>with</c>.</summary>
public sealed record HttpRequest(HttpMethod Method, string? Url, HttpContent? Content = null)
{
    public IEnumerable<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>For the whole exchange, in real time. Zero or less waits for ever.</summary>
    public float TimeoutSeconds { get; init; } = 30;

    public static HttpRequest Get(string? url) => new(HttpMethod.Get, url);

    public static HttpRequest Head(string? url) => new(HttpMethod.Head, url);

    public static HttpRequest Form(string? url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, fields.Any() ? new FormUrlEncodedContent(fields) : null);

    public static HttpRequest Json(string? url, string json) =>
        Bytes(url, Encoding.UTF8.GetBytes(json), "application/json");

    public static HttpRequest Bytes(string? url, byte[] data, string contentType) => new(
        HttpMethod.Post,
        url,
        data.Length == 0 ? null : new ByteArrayContent(data) { Headers = { ContentType = MediaType(contentType) } });

    public static HttpRequest Multipart(string? url, IEnumerable<KeyValuePair<string, string>> parts)
    {
        var content = new MultipartFormDataContent();
        foreach (var (name, text) in parts)
            content.Add(new StringContent(text), $"\"{name}\"");
        return new(HttpMethod.Post, url, content);
    }

    // Headers and content may hold credentials, which must not reach a log by accident.
    public override string ToString() => $"{Method} {Url}";

    private static MediaTypeHeaderValue MediaType(string text) => MediaTypeHeaderValue.Parse(text);
}
