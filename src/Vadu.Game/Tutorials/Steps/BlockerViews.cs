using Vadu.Engine.Routines;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Steps;

/// <summary>Keeps the player's hands off while the camera travels.</summary>
public sealed class CameraCenterUIView : AStepUIView<CameraCenterStepData>
{
    protected override void InternalSetupView()
    {
    }
}

/// <summary>Keeps the player's hands off for some seconds of game time.</summary>
public sealed class WaitForSecondsUIView : AStepUIView<WaitForSecondsStepData>
{
    protected override void InternalSetupView() => After(Wait.Seconds(viewData.secondsToWait), CompleteStep);
}
