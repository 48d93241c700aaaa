using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Rules for the tutorials' rows. That their tags exist is shown by playing them.</summary>
internal static class TutorialChecks
{
    public static void Rows(Tables data, Findings check)
    {
        var table = data.Get<TutorialConfig>();
        check.Every("A tutorial step has its record", table.tutorialSteps,
            row => IdsOf(table, row.stepType).Contains(row.referencedStepId));
        check.Every("A dialog pointer has its dialog and its pointer", table.dialogPointerSteps, step =>
            IdsOf(table, StepTypes.Dialog).Contains(step.dialogId)
            && IdsOf(table, StepTypes.Pointer).Contains(step.pointerId));
        check.Every("A speaker has the portrait", table.dialogSteps, line =>
            Enum.TryParse(line.speakerExpression, out EExpression expression)
            && DialogStepSettingsSO.Find(line.speakerId)?.Portrait(expression) is not null);
        check.Every("A gift is of a resource", table.giveResourcesSteps,
            gift => Enum.TryParse<EResourceType>(gift.resourceName, ignoreCase: true, out _));

        foreach (var id in Enum.GetNames<EGameTutorials>().SkipLast(1))
        {
            var rows = table.tutorialSteps.FindAll(row => row.tutorialId == id);
            var lastShot = rows.FindLast(row => row.stepType == StepTypes.CameraCenter)?.referencedStepId;
            check.Require($"{id} opens by waiting for a click", rows is [{ stepType: StepTypes.Dialog }, ..]);
            check.Require($"{id} gives the camera back",
                table.cameraCenterSteps.Find(shot => shot.id == lastShot)?.tag
                    is null or CameraCenterStepController.ResetTag);
        }
    }

    private static IEnumerable<int> IdsOf(TutorialConfig table, string stepType) => stepType switch
    {
        StepTypes.Dialog or StepTypes.DialogStopTime => table.dialogSteps.Select(step => step.dialogId),
        StepTypes.Pointer or StepTypes.PointerStopTime => table.pointerSteps.Select(step => step.id),
        StepTypes.DialogPointer => table.dialogPointerSteps.Select(step => step.id),
        StepTypes.WaitForSeconds => table.waitForSecondsSteps.Select(step => step.stepId),
        StepTypes.CameraCenter => table.cameraCenterSteps.Select(step => step.id),
        StepTypes.Infographic => table.infographicSteps.Select(step => step.id),
        StepTypes.GiveResources => table.giveResourcesSteps.Select(step => step.id),
        _ => [],
    };
}
