namespace Vadu.Services.Foundation.Jobs;

/// <summary>A back-off loop over an asynchronous action. An attempt that takes too long is retried.</summary>
public sealed class ExponentialBackOffAsync(
    Func<string, int, Task<AsyncResult>> actionToRepeat,
    float initialTimeToWait, float maximumTimeToWait, float multiplier, int asyncTimeoutInMs, int maximumRepetition)
    : ExponentialBackOff(
        (loopId, index) => Bounded(actionToRepeat(loopId, index), asyncTimeoutInMs),
        initialTimeToWait, maximumTimeToWait, multiplier, maximumRepetition)
{
    private static async Task<AsyncResult> Bounded(Task<AsyncResult> attempt, int timeoutInMs) =>
        await attempt.EndsWithin(timeoutInMs) ? await attempt : AsyncResult.FAILED_RETRYABLE;
}
