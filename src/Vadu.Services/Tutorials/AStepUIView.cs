using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Tutorials;

/// <summary>The view of a step type, whatever its records.</summary>
public abstract class AStepUIView() : Canvas(UiLayers.Tutorial);

/// <summary>The view that shows every step of one type, each from its record.</summary>
public abstract class AStepUIView<T> : AStepUIView where T : class
{
    protected T viewData
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been given a step.");
        private set;
    }

    /// <summary>Invoke it to end the step.</summary>
    protected Action? onStepCompleted { get; private set; }

    public void SetUpView(T stepInfo, Action onCompleted)
    {
        (viewData, onStepCompleted) = (stepInfo, onCompleted);
        InternalSetupView();
    }

    public abstract void HideView();

    protected abstract void InternalSetupView();
}
