using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Tutorials;

/// <summary>The view of a step type, whatever its records. While it is up, the game below takes no input.</summary>
public abstract class AStepUIView : Canvas
{
    protected AStepUIView()
        : base(UiLayers.Tutorial) => (BlocksPointer, Active) = (true, false);
}

/// <summary>The view that shows every step of one type, each from its record.</summary>
public abstract class AStepUIView<T> : AStepUIView where T : class
{
    protected T viewData
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been given a step.");
        private set;
    }

    protected Action? onStepCompleted { get; private set; }

    public void SetUpView(T stepInfo, Action onCompleted)
    {
        (viewData, onStepCompleted) = (stepInfo, onCompleted);
        if (!Active)
        {
            Active = true;
            OnShown();
        }

        InternalSetupView();
    }

    public virtual void HideView()
    {
        onStepCompleted = null;
        Active = false;
    }

    protected abstract void InternalSetupView();

    /// <summary>Runs once for a run of steps of this type, before the first is set up.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The step is done, hidden or destroyed: let go of whatever it holds. It may run twice.</summary>
    protected virtual void OnStepLeft()
    {
    }

    /// <summary>Ends the step, once: a second report would end the step that follows.</summary>
    protected void CompleteStep()
    {
        var report = onStepCompleted;
        onStepCompleted = null;
        OnStepLeft();
        report?.Invoke();
    }

    protected override void OnDisable() => OnStepLeft();
}
