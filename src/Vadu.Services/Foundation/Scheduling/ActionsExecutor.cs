namespace Vadu.Services.Foundation.Scheduling;

/// <summary>The callbacks waiting for one point of the frame. Any thread may add to it.</summary>
internal sealed class ActionsExecutor<TAction> where TAction : Delegate
{
    private readonly Lock _gate = new();
    private readonly List<TAction> _once = [];
    private readonly List<TAction> _persistent = [];
    private readonly List<TAction> _pass = [];
    private volatile bool _isDirty;

    /// <summary>A persistent callback runs in every pass, and is held once however often it is added.</summary>
    public void AddAction(TAction action, bool isPersistent = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate)
        {
            if (!isPersistent)
                _once.Add(action);
            else if (!_persistent.Contains(action))
                _persistent.Add(action);
            _isDirty = true;
        }
    }

    /// <summary>Runs what was queued before this call; what the callbacks queue waits for the next pass.</summary>
    public void Process(Action<TAction> invoke)
    {
        if (!_isDirty)
            return;

        lock (_gate)
        {
            _pass.AddRange(_once);
            _pass.AddRange(_persistent);
            _once.Clear();
            _isDirty = _persistent.Count > 0;
        }

        // By index: a callback may reset the services, which empties the pass.
        for (var i = 0; i < _pass.Count; i++)
        {
            try
            {
                invoke(_pass[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _pass.Clear();
    }

    public void Reset()
    {
        lock (_gate)
        {
            _once.Clear();
            _persistent.Clear();
            _pass.Clear();
            _isDirty = false;
        }
    }
}
