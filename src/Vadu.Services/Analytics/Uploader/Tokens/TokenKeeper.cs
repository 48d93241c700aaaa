using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Jobs;

namespace Vadu.Services.Analytics.Uploader.Tokens;

/// <summary>Holds the uploader's token, and keeps asking for a new one when it runs out.</summary>
internal sealed class TokenKeeper(GoogleQoralyticsConfig config)
{
    private const int RetrySeconds = 15;
    private const int AttemptTimeoutMs = 10_000;

    private readonly GoogleJsonWebToken _source = new(config);
    private ExponentialBackOffAsync? _loop;
    private bool _retrievingToken;

    public TokenMetaData Current { get; private set; }

    /// <summary>Without addresses and a key nothing is ever asked for.</summary>
    public void TokenSetup()
    {
        if (!config.CanUpload)
            return;

        _loop = new ExponentialBackOffAsync(
            (_, _) => RetrieveToken(), RetrySeconds, RetrySeconds, multiplier: 1, AttemptTimeoutMs, int.MaxValue);
        _loop.Start().HandleBackgroundException();
    }

    /// <summary>Starts fetching a new token when it answers no.</summary>
    public bool IsTokenValid()
    {
        if (!Current.NeedsRefresh)
            return true;

        if (!_retrievingToken)
            _loop?.Start().HandleBackgroundException();
        return false;
    }

    private async Task<AsyncResult> RetrieveToken()
    {
        _retrievingToken = true;
        Current = await _source.GetAccessToken();
        if (Current.IsEmpty)
            return AsyncResult.FAILED_RETRYABLE;

        _retrievingToken = false;
        return AsyncResult.SUCCEEDED;
    }
}
