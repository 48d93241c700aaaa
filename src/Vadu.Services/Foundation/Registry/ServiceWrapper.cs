/*
 * Takes one service from NOT_STARTED through IN_PROGRESS to a final status, and publishes the end
 * as a task that any number of callers can await. Init waits for the dependencies, lets Start run
 * the service's own initialisation and then waits for Report. Report is reached from a returned
 * status, an exception, the OnInitialized event or the timeout, and the first to arrive decides.
 * Reset puts a fresh completion source in place, so the same instance can be initialised again.
 */
namespace Vadu.Services.Foundation.Registry;

/// <summary>One registered service and the course of its initialisation.</summary>
internal sealed class ServiceWrapper(IService instance)
{
    private TaskCompletionSource<ServiceStatus> _completion = new();

    public Type Type { get; } = instance.GetType();
    public IService Instance => instance;
    public ServiceStatus Status { get; private set; } = ServiceStatus.NOT_STARTED;

    /// <summary>The final status, or <see cref="ServiceStatus.NOT_STARTED"/> when a reset came first.</summary>
    public Task<ServiceStatus> Completion => _completion.Task;

    public async Task<ServiceStatus> Init(Func<Task> initDependencies, int defaultTimeout)
    {
        // Taken before the first await, so this call stays with its own attempt even when a reset
        // replaces the source.
        var completion = Completion;
        if (Status != ServiceStatus.NOT_STARTED)
        {
            Log.Warning(
                $"[ServicesManager] Service warning: Trying to initialize this service more than once : {Type}");
            return await completion;
        }

        Status = ServiceStatus.IN_PROGRESS;
        await initDependencies();
        // A reset during the wait for the dependencies has already completed this task, and then
        // the service must not be started.
        if (!completion.IsCompleted)
            Start(completion).HandleBackgroundException();

        // The time spent on dependencies does not count. A limit of 10 waits 10,000 ms, 0 fails
        // whatever has not ended by now, and a negative one waits without limit.
        var timeout = (instance as IServiceTimeoutOverride)?.InitTimeoutDelay ?? defaultTimeout;
        if (timeout >= 0 && !await EndsWithin(completion, timeout))
        {
            Log.Error("[ServicesManager] Service error: "
                + $"Init timed out for service of type {Type} after ${timeout} seconds.");
            Report(instance, ServiceStatus.FAILURE);
        }

        return await completion;
    }

    public void Reset()
    {
        var abandoned = _completion;
        _completion = new TaskCompletionSource<ServiceStatus>();
        Status = ServiceStatus.NOT_STARTED;
        instance.ResetService();
        // Completed last, because waiting code may resume inside this call and must already find
        // the new task and NOT_STARTED.
        abandoned.TrySetResult(ServiceStatus.NOT_STARTED);
    }

    private static async Task<bool> EndsWithin(Task task, int seconds) =>
        task.IsCompleted || (seconds > 0 && await task.EndsWithin(seconds * 1000));

    private async Task Start(Task completion)
    {
        ServiceStatus? outcome;
        try
        {
            outcome = instance is IServiceAwaited awaited ? await awaited.AsyncInit() : InitDirectly();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            outcome = ServiceStatus.FAILURE;
        }

        // An attempt that outlived a reset must not answer for the next one.
        if (outcome is { } status && completion == Completion)
            Report(instance, status);
    }

    /// <summary>
    /// Null means that the outcome is still open and will come through OnInitialized, so Start
    /// reports nothing.
    /// </summary>
    private ServiceStatus? InitDirectly()
    {
        if (instance is IServiceAsync reporter)
        {
            // Removing first keeps a single subscription when the service is initialised again
            // after a reset.
            reporter.OnInitialized -= Report;
            reporter.OnInitialized += Report;
        }

        var status = instance.Init();
        return status is ServiceStatus.SUCCESS or ServiceStatus.FAILURE ? status : null;
    }

    private void Report(IService sender, ServiceStatus status)
    {
        if (Status != ServiceStatus.IN_PROGRESS)
            return;

        Status = status;
        if (!_completion.TrySetResult(status))
            Log.Error($"Could not set result after initialization of the {Type.FullName}");
    }
}
