using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Pointers;

/// <summary>Points at an element until it is pressed.</summary>
public class PointerUIView : AStepUIView<PointerStepData>
{
    public PointerUIView() => Add(Pointer).Pressed += CompleteStep;

    protected TargetPointer Pointer { get; } = new();

    protected override void InternalSetupView() => Pointer.PointAt(viewData);

    protected override void OnStepLeft() => Pointer.Stop();
}

/// <summary>Points at an element, with game time stopped from the moment it is found until it is pressed.</summary>
public sealed class PointerStopTimeUIView : PointerUIView
{
    // Whatever the scale was, the press sets the game going at its normal pace.
    private readonly TimeStop _timeStop = new(resumeScale: 1);

    protected override void OnLateUpdate()
    {
        if (Pointer.Area is not null)
            _timeStop.Begin();
    }

    protected override void OnStepLeft()
    {
        base.OnStepLeft();
        _timeStop.End();
    }
}
