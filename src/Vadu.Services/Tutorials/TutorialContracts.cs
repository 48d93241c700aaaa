using System.Text.Json.Nodes;

namespace Vadu.Services.Tutorials;

/// <summary>Shows the steps of one type, and reports when each is done.</summary>
public interface IStepController : IDisposable
{
    /// <summary>Called once, at registration; the view id is the step type.</summary>
    void SetInfo(JsonObject configData, IViewLoader viewLoader, string viewId);

    void StartStep(int stepId, Action onStepCompleted);

    /// <summary>Called before a step of another type and at the end, but not between two steps of this type.</summary>
    void HideStep();
}

/// <summary>Supplies the one view of each step type.</summary>
public interface IViewLoader : IDisposable
{
    /// <summary>Null when the step type has no view.</summary>
    AStepUIView? InstantiateView(string viewId);

    int GetTotalAvailableViews();
}

/// <summary>Supplies the tutorials' rows and the records of their steps.</summary>
public interface IConfigDataLoader
{
    JsonObject LoadConfigData();
}

/// <summary>Keeps the progress of all tutorials.</summary>
public interface IProgressionDataLoader
{
    ProgressionDataModel LoadProgression();

    void Save(ProgressionDataModel dataModel);

    void ResetProgression();
}
