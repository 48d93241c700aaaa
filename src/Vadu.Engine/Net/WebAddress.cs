using System.Diagnostics.CodeAnalysis;

namespace Vadu.Engine.Net;

/// <summary>Tells an absolute http or https address from any other text.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(text, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
