namespace Vadu.Services.Tutorials;

/// <summary>One row of a tutorial: a step type, and the id of a record in that type's own list.</summary>
public sealed class TutorialStepData
{
    public int stepId;
    public string tutorialId = "";
    public string stepType = "";
    public int referencedStepId;
}
