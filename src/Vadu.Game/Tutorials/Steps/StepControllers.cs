using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Steps;

/// <summary>A character speaks.</summary>
public class DialogStepController() : AStepController<DialogStepData>("dialogSteps", step => step.dialogId);

/// <summary>A character speaks, and the game stands still until the player has read it.</summary>
public sealed class DialogStopTimeStepController : DialogStepController;

/// <summary>A line without a speaker. The game's own tutorials have none.</summary>
public sealed class DialogStepNoCharacterController()
    : AStepController<DialogNoCharacterStepData>("simpleDialogsSteps", step => step.dialogId);

/// <summary>An arrow waits for a press.</summary>
public class PointerStepController() : AStepController<PointerStepData>("pointerSteps", step => step.id);

/// <summary>An arrow waits for a press, and the game stands still meanwhile.</summary>
public sealed class PointerStopTimeStepController : PointerStepController;

/// <summary>A character speaks, and then an arrow waits for a press.</summary>
public sealed class DialogPointerStepController()
    : AStepController<DialogPointerStepData>("dialogPointerSteps", step => step.id);

/// <summary>The player watches for a while.</summary>
public sealed class WaitForSecondsStepController()
    : AStepController<WaitForSecondsStepData>("waitForSecondsSteps", step => step.stepId);

/// <summary>A picture explains an idea.</summary>
public sealed class InfographicStepController()
    : AStepController<InfographicStepData>("infographicSteps", step => step.id);
