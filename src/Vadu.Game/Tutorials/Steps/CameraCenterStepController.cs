/*
 * Turns a step's record into camera events. The reset tag raises its two events and completes
 * within the same call, while any other tag starts a routine that searches for the tagged object
 * until it turns up. The step's completion callback then travels with the centring event, so
 * finding the target does not itself end the step.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Tutorials;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tutorials.Steps;

/// <summary>Holds the camera on a tagged object, or hands it back to the player.</summary>
public sealed class CameraCenterStepController(EventDispatcher events, IRoutineRunner routines)
    : AStepController<CameraCenterStepData>("cameraCenterSteps", step => step.id)
{
    public const string ResetTag = "reset";

    private const float RetrySeconds = 0.2f;
    private const float LingerSeconds = 0.25f;

    public override void Dispose()
    {
        // A search whose tag never turns up has no other end, so it must be stopped here.
        routines.StopAllRoutines(this);
        base.Dispose();
    }

    protected override void OnStepShown(CameraCenterStepData record, Action onStepCompleted)
    {
        if (!record.tag.Equals(ResetTag, StringComparison.OrdinalIgnoreCase))
        {
            routines.StartRoutine(this, TryCenterCamera(record, onStepCompleted));
            return;
        }

        // The shot centred one thing without a thought for the HUD: in the colony, the player gets all of it back.
        events.Raise(new ChangeToMainCameraEvent(resetPosition: true));
        events.Raise(new FrameColonyEvent());
        onStepCompleted();
    }

    private IEnumerator<Wait> TryCenterCamera(CameraCenterStepData record, Action onCentered)
    {
        // The first try comes before any wait; after that it looks again every 0.2 seconds,
        // without a limit.
        while (!CenterCamera(record, onCentered))
        {
            Log.Info($"CenterCameraStep {record.tag} Tag NotFound");
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private bool CenterCamera(CameraCenterStepData record, Action onCentered)
    {
        // Case is ignored, and the last match wins where several objects share the tag.
        var target = SceneLoader.FindAll<TutorialTag>()
            .FindLast(tag => tag.GetTagId().Equals(record.tag, StringComparison.OrdinalIgnoreCase));
        if (target is null)
            return false;

        events.Raise(new CenterCameraEvent(
            target.Node, record.zoom, LingerSeconds, fixedCamera: true, onFinishCallback: onCentered));
        // True means found and requested, which ends the retries, not that the camera has arrived.
        return true;
    }
}
