/*
 * Drives a stack of iterators, the innermost on top. Begin runs them to the first wait; Resume
 * then goes on from there once that wait is over. Stop, a changed host epoch, an exception or an
 * emptied stack ends the run.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.Routines;

/// <summary>A method that runs a step at a time, over several frames.</summary>
public sealed class Routine
{
    private readonly SceneObject _host;
    private readonly int _epoch;
    private readonly Stack<IEnumerator<Wait>> _calls = new(1);
    private Wait _wait;
    private long _waitFrame;
    private bool _hasEnded;

    internal Routine(SceneObject host, IEnumerator<Wait> steps)
    {
        _host = host;
        _epoch = host.RoutineEpoch;
        _hasEnded = !host.IsLive;
        _calls.Push(steps);
    }

    public bool IsRunning => !_hasEnded && _host.RoutineEpoch == _epoch;

    public void Stop() => _hasEnded = true;

    internal void Begin() => Run(force: true);

    internal void Resume(bool atEndOfFrame)
    {
        // A wait begun in frame 10 is first checked by the ordinary step in frame 11; an
        // end-of-frame wait can still finish in frame 10.
        if (_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || Time.Frame > _waitFrame))
            Run(force: false);
    }

    private void Run(bool force)
    {
        try
        {
            if (IsRunning && (force || _wait.IsOver()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        // Entering or leaving nested steps loops on within the same frame.
        while (IsRunning)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                _calls.Pop();
                // Or-ing keeps a Stop that the steps called on their own routine.
                _hasEnded |= _calls.Count == 0;
            }
            else if (steps.Current.NestedSteps is { } nested)
            {
                _calls.Push(nested);
            }
            else
            {
                (_wait, _waitFrame) = (steps.Current.Begin(), Time.Frame);
                return;
            }
        }
    }
}
