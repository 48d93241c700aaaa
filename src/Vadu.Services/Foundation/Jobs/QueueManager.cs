namespace Vadu.Services.Foundation.Jobs;

/// <summary>Hands items to a function in order: the first at once, the others one to a frame.</summary>
public class QueueManager<T>(Action<T>? processItemFunction)
{
    private readonly Queue<T> _queue = new();
    private Action<T>? _processItem = processItemFunction;
    private bool _isProcessing;

    public virtual bool CanProcessQueue => HasFunction;

    protected bool HasFunction => _processItem is not null;

    public void AddToQueue(T item)
    {
        _queue.Enqueue(item);
        ProcessQueue().HandleBackgroundException();
    }

    public virtual void SetProcessItemFunction(Action<T>? function) => _processItem = function;

    /// <summary>An item that throws is dropped and ends the pass; the rest wait for the next one.</summary>
    protected async Task ProcessQueue()
    {
        if (_isProcessing)
            return;

        _isProcessing = true;
        try
        {
            while (CanProcessQueue && _queue.TryDequeue(out var item))
            {
                _processItem?.Invoke(item);
                await Delay.NextFrame();
            }
        }
        finally
        {
            _isProcessing = false;
        }
    }
}
