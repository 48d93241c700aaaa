using System.Net;
using System.Text;

namespace Vadu.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
public sealed record LoopbackRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The body read as an HTML form, in the order sent.</summary>
    public OrderedDictionary<string, string> Form => new(
        from pair in Body.Split('&', StringSplitOptions.RemoveEmptyEntries)
        let halves = pair.Split('=', 2)
        select KeyValuePair.Create(WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves[^1])));

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<LoopbackRequest> Read(Stream stream, CancellationToken cancellation)
    {
        // Latin-1 keeps one character per byte, so the content length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync(cancellation) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(cancellation))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var raw = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (raw.Length > 0)
            await reader.ReadBlockAsync(raw, cancellation);

        var target = start[1].Split('?', 2);
        var body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(raw));
        return new LoopbackRequest(start[0], target[0], target.ElementAtOrDefault(1) ?? "", headers, body);
    }
}
