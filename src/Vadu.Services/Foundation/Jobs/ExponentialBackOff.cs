namespace Vadu.Services.Foundation.Jobs;

/// <summary>What one attempt of a back-off loop reports.</summary>
public enum AsyncResult
{
    SUCCEEDED,
    FAILED_RETRYABLE,
    FAILED_DEFINITE,
}

/// <summary>Repeats an action until it succeeds, waiting longer after each failure.</summary>
public class ExponentialBackOff
{
    private const int Unlimited = -1;

    private readonly Func<string, int, Task<AsyncResult>> _attempt;
    private readonly float _initialTimeToWait;
    private readonly float _maximumTimeToWait;
    private readonly float _multiplier;
    private readonly int _maximumRepetition;
    private string _loopId = "";

    /// <summary>The action is given the loop's id and the attempt's index. Times are in seconds.</summary>
    public ExponentialBackOff(
        Func<string, int, AsyncResult> actionToRepeat,
        float initialTimeToWait, float maximumTimeToWait, float multiplier, int maximumRepetition)
        : this(
            (loopId, index) => Task.FromResult(actionToRepeat(loopId, index)),
            initialTimeToWait, maximumTimeToWait, multiplier, maximumRepetition)
    {
    }

    protected ExponentialBackOff(
        Func<string, int, Task<AsyncResult>> attempt,
        float initialTimeToWait, float maximumTimeToWait, float multiplier, int maximumRepetition)
    {
        _attempt = attempt;
        _initialTimeToWait = initialTimeToWait;
        _maximumTimeToWait = maximumTimeToWait;
        _multiplier = multiplier;
        _maximumRepetition = maximumRepetition;
        Reset();
    }

    public int RepetitionIndex { get; private set; }

    /// <summary>False while a loop runs and after one has failed.</summary>
    public bool HasSucceeded { get; private set; }

    /// <summary>The next wait, in seconds.</summary>
    public float CurrentDelay { get; private set; }

    /// <summary>Makes the first attempt at once, and supersedes a loop that is still running.</summary>
    public Task<bool> Start()
    {
        Reset();
        HasSucceeded = false;
        return RunAction();
    }

    public void Reset()
    {
        HasSucceeded = true;
        RepetitionIndex = 0;
        CurrentDelay = _initialTimeToWait;
        _loopId = Guid.NewGuid().ToString("N");
    }

    public Task<bool> Succeeded() => Task.FromResult(HasSucceeded = true);

    public Task<bool> FailedDefinitely() => Task.FromResult(HasSucceeded = false);

    /// <summary>Counts a failure that is worth another attempt, and goes on with the loop.</summary>
    public Task<bool> Failed() => Repeat(AsyncResult.FAILED_RETRYABLE);

    private Task<bool> RunAction() => Repeat(null);

    // A loop rather than a recursion: offline, some callers retry for as long as the game runs.
    private async Task<bool> Repeat(AsyncResult? result)
    {
        var loopId = _loopId;
        while (true)
        {
            result ??= await _attempt(loopId, RepetitionIndex);
            if (loopId != _loopId)
                return false;

            if (result == AsyncResult.SUCCEEDED)
                return await Succeeded();
            if (result == AsyncResult.FAILED_DEFINITE)
                return await FailedDefinitely();
            if (result != AsyncResult.FAILED_RETRYABLE)
                throw new ArgumentOutOfRangeException(nameof(result), result, null);

            HasSucceeded = false;
            if (++RepetitionIndex >= _maximumRepetition && _maximumRepetition != Unlimited)
                return false;

            await Delay.Milliseconds((int)(CurrentDelay * 1000));
            if (loopId != _loopId)
                return HasSucceeded;

            CurrentDelay = Math.Min(CurrentDelay * _multiplier, _maximumTimeToWait);
            result = null;
        }
    }
}
