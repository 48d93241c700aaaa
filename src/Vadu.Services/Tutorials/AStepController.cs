/*
 * Runs one type of tutorial step: SetInfo reads the records and keeps the view loader, then
 * StartStep finds a record by id and hands it to the view with the completion callback. SetInfo
 * has to come first; before it, or after Dispose, there are no records and each step is skipped.
 */
using System.Text.Json.Nodes;

namespace Vadu.Services.Tutorials;

/// <summary>A step type that shows one of its records in its view. A step that cannot be shown is skipped.</summary>
public abstract class AStepController<T>(string listName, Func<T, int> idOf) : IStepController where T : class
{
    private List<T> _records = [];
    private IViewLoader? _viewLoader;
    private string _viewId = "";
    private AStepUIView<T>? _view;

    public virtual void SetInfo(JsonObject configData, IViewLoader viewLoader, string viewId) =>
        (_records, _viewLoader, _viewId) = (StepRecords.Read<T>(configData, listName), viewLoader, viewId);

    public void StartStep(int stepId, Action onStepCompleted)
    {
        // OnStepShown runs outside TryShow's catch, so an exception from a subclass reaches the
        // caller and does not skip the step.
        if (TryShow(stepId, onStepCompleted) is { } record)
            OnStepShown(record, onStepCompleted);
        else
            onStepCompleted();
    }

    public virtual void HideStep() => _view?.HideView();

    public virtual void Dispose()
    {
        _viewLoader?.Dispose();
        (_records, _viewLoader, _view) = ([], null, null);
    }

    /// <summary>For step types that do more than their view does.</summary>
    protected virtual void OnStepShown(T record, Action onStepCompleted)
    {
    }

    private T? TryShow(int stepId, Action onStepCompleted)
    {
        try
        {
            var record = _records.Find(candidate => idOf(candidate) == stepId)
                ?? throw new KeyNotFoundException($"\"{listName}\" has no step {stepId}.");
            // A missing loader and a view of another type both end in the throw. The field is set
            // before SetUpView, so HideStep can still reach a view whose setup failed.
            _view = _viewLoader?.InstantiateView(_viewId) as AStepUIView<T>
                ?? throw new KeyNotFoundException($"The step type \"{_viewId}\" has no view.");
            _view.SetUpView(record, onStepCompleted);
            return record;
        }
        catch (Exception exception)
        {
            // Null tells StartStep to complete the step at once, so a bad record or view does not
            // hold up the tutorial.
            Log.Exception(exception);
            return null;
        }
    }
}
