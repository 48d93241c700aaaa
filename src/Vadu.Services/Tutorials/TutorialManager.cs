using System.Text.Json.Nodes;

namespace Vadu.Services.Tutorials;

/// <summary>Runs data-driven tutorials, one at a time, and remembers which are completed.</summary>
public sealed class TutorialManager(
    IConfigDataLoader configDataLoader,
    IProgressionDataLoader progressionDataLoader,
    IViewLoader viewLoader,
    int stepsCapacity = 10) : IDisposable
{
    private readonly JsonObject _config = configDataLoader.LoadConfigData();
    private readonly Dictionary<string, IStepController> _stepTypes = new(stepsCapacity);
    private ProgressionDataModel _progression = progressionDataLoader.LoadProgression();
    private TutorialController? _run;
    private string _inProgressId = "";

    /// <summary>The first controller registered for a step type stays.</summary>
    public void AddStepController(string stepTypeId, IStepController stepController)
    {
        if (_stepTypes.TryAdd(stepTypeId, stepController))
            stepController.SetInfo(_config, viewLoader, stepTypeId);
    }

    /// <summary>Starts a tutorial that is not yet completed, in place of any that is playing.</summary>
    public void StartTutorial(
        string tutorialId, Action? onCompleted = null, Action<string, int>? onStepCompleted = null)
    {
        if (IsTutorialCompleted(tutorialId))
            return;

        _run?.Stop();
        _inProgressId = tutorialId;
        _progression.AddTutorialToProgression(tutorialId);
        progressionDataLoader.Save(_progression);

        _run = new(tutorialId, _config, _progression, progressionDataLoader, _stepTypes, onStepCompleted);
        _run.StartTutorial(() =>
        {
            // Idle first, so that the caller's action may start the next tutorial.
            _inProgressId = "";
            onCompleted?.Invoke();
        });
    }

    /// <summary>Records a tutorial as completed without playing it.</summary>
    public void MarkCompleted(string tutorialId)
    {
        _progression.AddTutorialToProgression(tutorialId);
        _progression.SaveTutorialProgression(tutorialId, stepDone: 0, isLastTutorialStep: true);
        progressionDataLoader.Save(_progression);
    }

    public bool IsTutorialCompleted(string tutorialId) => _progression.IsTutorialCompleted(tutorialId);

    public bool TryGetActiveTutorial(out string activeTutorial) => (activeTutorial = _inProgressId) != "";

    public void GetCompletedTutorialsIdsNonAlloc(List<string> result) =>
        _progression.GetCompletedTutorialsNonAlloc(result);

    public void ResetProgression()
    {
        progressionDataLoader.ResetProgression();
        _progression = progressionDataLoader.LoadProgression();
    }

    public void Dispose()
    {
        _run?.Dispose();
        _run = null;
        _stepTypes.Clear();
        viewLoader.Dispose();
    }
}
