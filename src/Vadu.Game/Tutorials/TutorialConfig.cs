/*
 * Describes the tutorial table: the rows in one list, and one list of records for each step type.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials;

/// <summary>The rows of all tutorials, and the records of every step type.</summary>
public sealed class TutorialConfig : AConfig
{
    public const string TableName = "TutorialConfig";

    /// <summary>
    /// The step controllers look up their records by these list names, such as "pointerSteps", and
    /// TutorialLines does so for "dialogSteps", so rename both sides together.
    /// </summary>
    public List<TutorialStepData> tutorialSteps = [];
    public List<WaitForSecondsStepData> waitForSecondsSteps = [];
    public List<PointerStepData> pointerSteps = [];
    public List<DialogStepData> dialogSteps = [];
    public List<CameraCenterStepData> cameraCenterSteps = [];
    public List<DialogPointerStepData> dialogPointerSteps = [];
    public List<InfographicStepData> infographicSteps = [];
    public List<GiveResourcesStepData> giveResourcesSteps = [];

    public override string Name => TableName;
}
