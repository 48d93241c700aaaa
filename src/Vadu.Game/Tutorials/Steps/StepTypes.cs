/*
 * Ties each step type's name to the controller that runs it and, for all but GiveResources, to a
 * factory for its view. One constant keys both tables, so a step's controller and view are found
 * under the same text. CreateViewLoader hands over factories and makes no view itself, while
 * AddControllers builds its controllers at once and empties the shared pointer targets first. A
 * new type needs a constant, a controller and, if it shows anything, a view.
 */
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Infographics;
using Vadu.Game.Tutorials.Pointers;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;
using Vadu.Services.Tutorials;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tutorials.Steps;

/// <summary>The step types that a tutorial's rows can name, with their controllers and views.</summary>
public static class StepTypes
{
    /// <summary>
    /// Tutorial rows name their type by the text of these constants, so changing a text cuts off
    /// the rows that use it.
    /// </summary>
    public const string Dialog = "Dialog";
    public const string DialogStopTime = "DialogStopTime";
    public const string Pointer = "Pointer";
    public const string WaitForSeconds = "WaitForSeconds";
    public const string CameraCenter = "CameraCenter";
    public const string PointerStopTime = "PointerStopTime";
    public const string Infographic = "Infographic";
    public const string DialogPointer = "DialogPointer";
    public const string GiveResources = "GiveResources";

    public static VaduTutorialViewLoaderSO CreateViewLoader() => new(
        new StepViews(Dialog, () => new DialogUIView()),
        new StepViews(DialogStopTime, () => new DialogStopTimeUIView()),
        new StepViews(Pointer, () => new PointerUIView()),
        new StepViews(WaitForSeconds, () => new WaitForSecondsUIView()),
        new StepViews(CameraCenter, () => new CameraCenterUIView()),
        new StepViews(PointerStopTime, () => new PointerStopTimeUIView()),
        new StepViews(Infographic, () => new InfographicStepUIView()),
        new StepViews(DialogPointer, () => new DialogPointerTutorialView()));

    /// <summary>
    /// Call this before the new game's pointer targets register, because the clearing below would
    /// drop them as well.
    /// </summary>
    public static void AddControllers(TutorialManager tutorials, EventDispatcher events, IRoutineRunner routines)
    {
        // The registry outlives a restart of the game, and its targets do not.
        PointerStepSharedDataSO.Shared.Clear();
        tutorials.AddStepController(Dialog, new DialogStepController());
        tutorials.AddStepController(DialogStopTime, new DialogStopTimeStepController());
        tutorials.AddStepController(Pointer, new PointerStepController());
        tutorials.AddStepController(WaitForSeconds, new WaitForSecondsStepController());
        // Moving the camera takes the event dispatcher and a routine runner, which the other
        // controllers are not given.
        tutorials.AddStepController(CameraCenter, new CameraCenterStepController(events, routines));
        tutorials.AddStepController(PointerStopTime, new PointerStopTimeStepController());
        tutorials.AddStepController(Infographic, new InfographicStepController());
        tutorials.AddStepController(DialogPointer, new DialogPointerStepController());
        tutorials.AddStepController(GiveResources, new GiveResourcesStepController());
    }
}
