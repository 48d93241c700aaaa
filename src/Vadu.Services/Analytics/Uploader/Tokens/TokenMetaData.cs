using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Analytics.Uploader.Tokens;

/// <summary>An access token and its end, in Unix seconds. The default value stands for no token.</summary>
public readonly record struct TokenMetaData(string? AccessToken, int TokenExpiration)
{
    private const int MarginSeconds = 60;

    public bool IsEmpty => string.IsNullOrEmpty(AccessToken);

    public bool NeedsRefresh => IsEmpty || TokenExpiration - DateUtilities.GetTimestampSecondsUtc() < MarginSeconds;

    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => IsEmpty ? "no token" : $"a token until {TokenExpiration}";
}
