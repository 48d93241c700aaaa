namespace Vadu.Services.Foundation.Jobs;

/// <summary>A queue whose items pile up while it is locked. Without a function it is always locked.</summary>
public sealed class TriggeredQueueManager<T>(Action<T>? processItemFunction, bool startLocked)
    : QueueManager<T>(processItemFunction)
{
    private bool _isLocked = startLocked || processItemFunction is null;

    public override bool CanProcessQueue => HasFunction && !_isLocked;

    public override void SetProcessItemFunction(Action<T>? function)
    {
        _isLocked |= function is null;
        base.SetProcessItemFunction(function);
    }

    public bool TryUnlockQueue()
    {
        if (!HasFunction)
            return false;

        _isLocked = false;
        ProcessQueue().HandleBackgroundException();
        return true;
    }

    public void ReLockQueue() => _isLocked = true;
}
