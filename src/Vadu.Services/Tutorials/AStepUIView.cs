using Vadu.Engine.UI;

namespace Vadu.Services.Tutorials;

/// <summary>The view of a step type, whatever its records.</summary>
public abstract class AStepUIView() : Canvas(OverlaySortOrder)
{
    /// <summary>Above every screen of the game, and below the element that a step points at.</summary>
    public const int OverlaySortOrder = 4000;
}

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
