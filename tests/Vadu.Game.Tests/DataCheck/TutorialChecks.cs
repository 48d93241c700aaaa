/*
 * Checks the tutorial tables against each other and against the map. Rows follows the references
 * between step rows and their records, and looks at how each tutorial opens and where its camera
 * ends. Places takes the tags that two tutorials aim at, through Tagged, and looks up the named
 * sites and sectors in the game data. IdsOf ties each step type to the table that holds its
 * records, so a new step type needs a case there.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>Rules for the tutorials' rows. That a view sets each tag they aim at is checked with the names.</summary>
internal static class TutorialChecks
{
    private const string SiteTag = "pointOfInterest_";
    private const string SectorTag = "poi_sector_";

    public static void Rows(Tables data, Findings check)
    {
        var table = data.Get<TutorialConfig>();
        // The id is looked up only in the table of the row's own step type, as the same number may
        // occur in several tables. A step type that IdsOf does not know has no ids and so fails.
        check.Every("A tutorial step has its record", table.tutorialSteps,
            row => IdsOf(table, row.stepType).Contains(row.referencedStepId));
        check.Every("A dialog pointer has its dialog and its pointer", table.dialogPointerSteps, step =>
            IdsOf(table, StepTypes.Dialog).Contains(step.dialogId)
            && IdsOf(table, StepTypes.Pointer).Contains(step.pointerId));
        // Both halves must hold: the expression has to parse as an EExpression, with matching
        // case, and the speaker's settings must exist and have a portrait for it.
        check.Every("A speaker has the portrait", table.dialogSteps, line =>
            Enum.TryParse(line.speakerExpression, out EExpression expression)
            && DialogStepSettingsSO.Find(line.speakerId)?.Portrait(expression) is not null);
        check.Every("A gift is of a resource", table.giveResourcesSteps,
            gift => ResourcesConfig.StringToResource(gift.resourceName) != EResourceType.None);

        // GetNames orders the names by value, so this leaves out the member with the highest one.
        // A tutorial added above it would go unchecked, and the member now left out would be
        // checked as a tutorial.
        foreach (var id in Enum.GetNames<EGameTutorials>().SkipLast(1))
        {
            var rows = table.tutorialSteps.FindAll(row => row.tutorialId == id);
            // Null when the tutorial never moves the camera. No shot then matches below, the tag
            // is null, and the rule holds, since there is nothing to give back.
            var lastShot = rows.FindLast(row => row.stepType == StepTypes.CameraCenter)?.referencedStepId;
            // The list pattern also fails for a tutorial without rows, and accepts only a plain
            // Dialog as first row, not DialogStopTime.
            check.Require($"{id} opens by waiting for a click", rows is [{ stepType: StepTypes.Dialog }, ..]);
            check.Require($"{id} gives the camera back",
                table.cameraCenterSteps.Find(shot => shot.id == lastShot)?.tag
                    is null or CameraCenterStepController.ResetTag);
        }
    }

    /// <summary>The rover tutorial leads to a site at home, and the drone tutorial to a sector in reach.</summary>
    public static void Places(Tables data, Findings check)
    {
        // Only the first drone counts here, so the order of the drones table matters.
        var reach = data.Get<DronesConfig>().drones[0].reach;
        check.Every("The rover tutorial's site is a barren one at home",
            Tagged(data, GameTutorialService.ROVER_TUTORIAL, SiteTag),
            id => data.Sites.Exists(site => site is { IsBaseForm: true, sectorId: SectorsConfig.CentreSectorId }
                && site.id == id));
        // Sector ids are turned into text to compare them with the end of the tag: poi_sector_7
        // asks for sector 7, whose distance may equal the reach but not exceed it.
        check.Every("The drone tutorial's sector is in the first drone's reach",
            Tagged(data, GameTutorialService.DRONE_TUTORIAL, SectorTag),
            id => data.Sectors.Exists(sector => $"{sector.id}" == id && sector.distance <= reach));
    }

    /// <summary>What the tutorial's pointers and camera shots aim at, by the name after the prefix.</summary>
    private static IEnumerable<string> Tagged(Tables data, string tutorialId, string prefix)
    {
        // The way runs from the tutorial's rows to step ids, and from those to tags. Pointer ids
        // and camera shot ids stay in separate sets because they number different tables.
        var table = data.Get<TutorialConfig>();
        var steps = table.tutorialSteps.FindAll(row => row.tutorialId == tutorialId);
        // Pointer rows name their pointer directly, while a DialogPointer row names a record that
        // in turn names the pointer. Where that record is missing, -1 stands in for the id, so the
        // search goes on without an exception.
        var pointers = steps.Where(row => row.stepType is StepTypes.Pointer or StepTypes.PointerStopTime)
            .Select(row => row.referencedStepId)
            .Concat(steps.Where(row => row.stepType == StepTypes.DialogPointer)
                .Select(row => table.dialogPointerSteps.Find(step => step.id == row.referencedStepId)?.pointerId ?? -1))
            .ToHashSet();
        var shots = steps.Where(row => row.stepType == StepTypes.CameraCenter).Select(row => row.referencedStepId)
            .ToHashSet();
        // Tags with another prefix are dropped, and the prefix is cut from the rest. A target that
        // is both pointed at and filmed comes out once.
        return table.pointerSteps.Where(step => pointers.Contains(step.id)).Select(step => step.tag)
            .Concat(table.cameraCenterSteps.Where(shot => shots.Contains(shot.id)).Select(shot => shot.tag))
            .Where(tag => tag.StartsWith(prefix, StringComparison.Ordinal))
            .Select(tag => tag[prefix.Length..])
            .Distinct();
    }

    /// <summary>
    /// The StopTime variants share the table of their plain form. Dialogs are known by dialogId and
    /// waits by stepId, the others by id. An unknown type gives an empty sequence, which makes
    /// every Contains on it false.
    /// </summary>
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
