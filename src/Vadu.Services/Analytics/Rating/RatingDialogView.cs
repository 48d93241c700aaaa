/*
 * Builds the rating dialog and passes back exactly which answer was chosen. The stars are only
 * decoration: an answer comes from one of the three buttons or from closing the panel, and both
 * routes go through Answer, which removes the dialog and then calls the callback.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Analytics.Rating;

/// <summary>Five stars and three answers. Dismissing it means "later".</summary>
public sealed class RatingDialogView : SystemDialog
{
    private static readonly float[] StarSizes = [128, 168, 224, 168, 128];

    private readonly Action<string> _onAnswer;

    public RatingDialogView(AndroidPopUpOptions texts, Action<string> onAnswer)
    {
        _onAnswer = onAnswer;
        var stars = Ui.Row([.. StarSizes.Select(Star)]).Centered();
        var sky = Ui.Column(stars, new Label(Theme.Banner, texts.message).Centered()).Pad(Theme.WideGap, 80);
        var panel = Add(Ui.Dialog("", onClose: () => Answer(IRatingDialog.Remind),
            new Box(Theme.Slate, Theme.CardRadius, new Rays(Theme.Gold, 520).Align(Anchor.Center), sky),
            Button(texts.rate, IRatingDialog.Rate, Theme.Green),
            Ui.Row(
                Button(texts.declined, IRatingDialog.Decline, Theme.Red).Grow(),
                Button(texts.remind, IRatingDialog.Remind, Theme.Blue).Grow()).Spaced(Theme.WideGap)));
        panel.WithIcon("happy").Title.Text = texts.title;
        Present(panel);
    }

    /// <summary>
    /// Stars start at scale zero and pop up from left to right: the first after 0.1 seconds, the
    /// fifth after 0.1 + 0.07 * 4 = 0.38.
    /// </summary>
    private static Image Star(float size, int index)
    {
        var star = Ui.Icon("star", size);
        star.Scale = Vector3.Zero;
        star.ScaleTo(1, 0.3f, Ease.OutBack).WithDelay(0.1f + 0.07f * index).RealTime();
        return star;
    }

    private ButtonView Button(string text, string answer, Color color) =>
        Ui.Button("", () => Answer(answer), color).With(button => button.Text = text);

    private void Answer(string answer)
    {
        // The dialog is told to go before the callback runs, so the caller's next step does not
        // start with it still in place.
        Destroy();
        _onAnswer(answer);
    }
}
