using Vadu.Game.Tutorials.Steps;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>A character's line.</summary>
public class DialogUIView : ADialogUIView<DialogStepData>
{
    protected override void InternalSetupView() => Speech.Say(viewData);
}

/// <summary>A character's line that stops game time from its last letter to the click that ends it.</summary>
public sealed class DialogStopTimeUIView : DialogUIView
{
    private readonly TimeStop _timeStop = new();

    public DialogStopTimeUIView()
    {
        Speech.Line.UsesRealTime = true;
        Speech.Line.Finished += _timeStop.Begin;
    }

    protected override void OnStepLeft() => _timeStop.End();
}

/// <summary>A plain line that nobody speaks.</summary>
public sealed class DialogNoCharacterUIView : ADialogUIView<DialogNoCharacterStepData>
{
    public DialogNoCharacterUIView() => Speech.Line.ReadsTags = false;

    protected override void InternalSetupView() => Speech.Say(viewData.dialog);
}
