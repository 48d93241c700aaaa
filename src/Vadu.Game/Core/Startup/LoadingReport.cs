using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Core.Startup;

/// <summary>Times the steps of one start-up and reports each to the log and on the bus.</summary>
internal sealed class LoadingReport
{
    private double _loadStart;
    private double _stepStart;
    private int _nextId;

    /// <summary>Starts the clocks of the load and of its first step.</summary>
    public void Start() => _loadStart = _stepStart = Time.RealElapsed;

    public void EndStep(string name)
    {
        Report(name, _stepStart);
        _stepStart = Time.RealElapsed;
    }

    public void EndLoad() => Report("Total Loading Time", _loadStart);

    private void Report(string name, double since)
    {
        var step = new LoadingStepCompletedEvent(_nextId++, name, (float)((Time.RealElapsed - since) * 1000));
        ServiceLocator.Require<EventDispatcher>().Raise(step);
        Log.Info($"[LoadGame] {name} | Step Id = {step.stepId} Step Time = {step.stepDuration:0} ms");
    }
}
