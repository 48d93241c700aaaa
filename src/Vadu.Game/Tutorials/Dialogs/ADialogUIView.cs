using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>A line at the foot of the screen. One click shows all of it, and the next goes on.</summary>
public abstract class ADialogUIView<T> : AStepUIView<T>, IClickHandler where T : class
{
    protected ADialogUIView()
    {
        AddRange(
            new Box(Theme.Dim.WithAlpha(0)) { GradientEnd = Theme.Dim }.Tall(760).AlignY(0),
            Speech.Align(Anchor.Bottom, y: 96));
        Speech.Line.Finished += () => Speech.ContinueSign.Active = true;
    }

    protected SpeechBox Speech { get; } = new(new Vector2(2160, 336), portraitSize: 640, textSize: 60);

    void IClickHandler.OnClick()
    {
        if (Speech.Line.IsTyping)
        {
            Speech.Line.Finish();
            return;
        }

        UiSounds.Play(UiSounds.Click);
        CompleteStep();
    }

    protected override void OnShown() => Speech.Enter();
}
