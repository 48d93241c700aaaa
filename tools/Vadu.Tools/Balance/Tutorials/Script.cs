using System.Text.RegularExpressions;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;

namespace Vadu.Tools.Balance.Tutorials;

/// <summary>Writes one tutorial's rows, and the records that they refer to.</summary>
internal sealed partial class Script(TutorialConfig table, string tutorialId)
{
    private int _rows;

    public Script Say(Line line) => Row(StepTypes.Dialog, Add(line));

    public Script Point(Aim aim) => Row(StepTypes.Pointer, Add(aim));

    public Script Ask(Line line, Aim aim, EDialogPos position = EDialogPos.Bottom) => Row(
        StepTypes.DialogPointer,
        Add(table.dialogPointerSteps,
            id => new() { id = id, dialogId = Add(line), pointerId = Add(aim), dialogPosition = $"{position}" }));

    public Script Wait(float seconds) => Row(
        StepTypes.WaitForSeconds, Add(table.waitForSecondsSteps, id => new() { stepId = id, secondsToWait = seconds }));

    public Script Look(string tag, float zoom) =>
        Row(StepTypes.CameraCenter, Add(table.cameraCenterSteps, id => new() { id = id, tag = tag, zoom = zoom }));

    public Script LetGo() => Look(CameraCenterStepController.ResetTag, 0);

    public Script Explain(string address) => Row(
        StepTypes.Infographic,
        Add(table.infographicSteps, id => new() { id = id, assetToLoad = address, secondsToSkip = 2 }));

    public Script Give(EResourceType resource, int amount) => Row(
        StepTypes.GiveResources,
        Add(table.giveResourcesSteps, id => new() { id = id, resourceName = $"{resource}", amount = amount }));

    private static int Add<T>(List<T> records, Func<int, T> make)
    {
        records.Add(make(records.Count + 1));
        return records.Count;
    }

    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Stressed();

    private int Add(Line line) => Add(table.dialogSteps, id => new()
    {
        dialogId = id,
        speakerId = line.Speaker.speakerId,
        speakerPosition = $"{line.Position}",
        speakerExpression = $"{line.Expression}",
        dialog = Stressed().Replace(line.Text, "<b><color=#D9600F>$1</color></b>"),
    });

    private int Add(Aim aim) => Add(table.pointerSteps, id => new()
    {
        id = id,
        tag = aim.Tag,
        distance = aim.Distance,
        angle = aim.Angle,
        offsetY = aim.Rise,
        size = aim.Radius,
    });

    private Script Row(string stepType, int recordId)
    {
        table.tutorialSteps.Add(
            new() { stepId = _rows++, tutorialId = tutorialId, stepType = stepType, referencedStepId = recordId });
        return this;
    }
}

/// <summary>
/// What somebody says. Words between asterisks are stressed. The captain speaks from the left and the robot from the
/// right, unless the line names its side.
/// </summary>
internal sealed record Line(CharacterInfo Speaker, EExpression Expression, string Text, ESpeakersPos? Side = null)
{
    public ESpeakersPos Position =>
        Side ?? (Speaker == DialogStepSettingsSO.Captain ? ESpeakersPos.Left : ESpeakersPos.Right);
}

/// <summary>What an arrow points at, and from where.</summary>
internal sealed record Aim(string Tag, float Distance, float Angle = 0, float Radius = 0, float Rise = 0)
{
    public static Aim Button(string tag) => new(tag, Distance: 104);

    /// <summary>From below, to leave what is written above the button in view.</summary>
    public static Aim Under(string tag) => new(tag, Distance: 104, Angle: 180);

    /// <summary>From the left, to leave what is written above and below the target in view.</summary>
    public static Aim Beside(string tag) => new(tag, Distance: 104, Angle: 90);

    /// <summary>A tall button or a card.</summary>
    public static Aim Tile(string tag) => new(tag, Distance: 160);

    /// <summary>From the side, to leave the building's picture and name in view.</summary>
    public static Aim Price(string kind) => new($"BuildingMenuSlot_{kind}", Distance: 240, Angle: 270);

    public static Aim Tab(string section) => new($"shop_tab_{section}", Distance: 200, Angle: 270);

    public static Aim Cross(string tag) => new(tag, Distance: 96, Angle: 90);

    public static Aim Place(string tag) => new(tag, Distance: 270, Radius: 260, Rise: 130);
}
