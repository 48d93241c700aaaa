/*
 * Walks through the configuration rows of one tutorial, handing each to the step controller
 * registered for its type. StartTutorial shows the first due row, each completion reported by a
 * controller leads to the next, and the last row, a missing controller or an empty list leads to
 * FinishTutorial. The flag _isOver ends this chain: once Stop or Dispose has set it, late reports
 * do nothing.
 */
using System.Text.Json.Nodes;

namespace Vadu.Services.Tutorials;

/// <summary>One run of one tutorial, row by row. Progress is stored only at its end.</summary>
internal sealed class TutorialController(
    string id,
    JsonObject configData,
    ProgressionDataModel progression,
    IProgressionDataLoader progressionLoader,
    IReadOnlyDictionary<string, IStepController> stepControllers,
    Action<string, int>? onStepCompleted) : IDisposable
{
    private readonly List<TutorialStepData> _rows = StepRecords.Read<TutorialStepData>(configData, "tutorialSteps")
        .FindAll(row => row.tutorialId.Equals(id, StringComparison.OrdinalIgnoreCase));

    private int _index;
    private bool _isOver;
    private string? _shownType;
    private IStepController? _shown;
    private Action? _onCompleted;

    public void StartTutorial(Action onCompleted)
    {
        _onCompleted = onCompleted;
        // Also the position in the rows, not a stepId. A negative value becomes 0; one at or past
        // the row count finishes at once.
        _index = Math.Max(0, progression.GetLastCompletedStepFromTutorialId(id));
        if (_index < _rows.Count)
            ShowStep();
        else
            FinishTutorial();
    }

    /// <summary>Takes the current step off the screen; whatever a step reports from now on is ignored.</summary>
    public void Stop()
    {
        if (_isOver)
            return;

        // Set before hiding, so that a completion reported from within HideStep is ignored.
        _isOver = true;
        _shown?.HideStep();
    }

    public void Dispose()
    {
        _isOver = true;
        _shown?.Dispose();
        _shown = null;
    }

    private void ShowStep()
    {
        var row = _rows[_index];
        if (!stepControllers.TryGetValue(row.stepType, out var controller))
        {
            Log.Exception(new InvalidOperationException($"Couldn't load Tutorial Step! Step Number: {_index}"));
            FinishTutorial();
            return;
        }

        // Consecutive rows of one type keep their view on the screen. The fields are set before
        // StartStep, because a controller may report completion from inside that call.
        if (row.stepType != _shownType)
            _shown?.HideStep();
        (_shownType, _shown) = (row.stepType, controller);
        controller.StartStep(row.referencedStepId, OnStepCompleted);
    }

    private void OnStepCompleted()
    {
        if (_isOver)
            return;

        onStepCompleted?.Invoke(id, _rows[_index].stepId);
        if (_index + 1 == _rows.Count)
        {
            FinishTutorial();
            return;
        }

        _index++;
        ShowStep();
    }

    private void FinishTutorial()
    {
        progression.SaveTutorialProgression(id, _index, isLastTutorialStep: true);
        progressionLoader.Save(progression);
        // Over before the callback runs, so a callback that starts another tutorial finds nothing
        // left to stop here.
        Stop();
        _onCompleted?.Invoke();
    }
}
