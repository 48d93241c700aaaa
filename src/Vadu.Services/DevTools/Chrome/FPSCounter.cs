/*
 * Measures the frame rate over spans of about half a second and shows it as a coloured label.
 * Enabling the label starts the Count routine, which loops without end and sets the text and the
 * colour from the same rate.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Chrome;

/// <summary>Shows the frame rate, in a colour that says whether it is enough.</summary>
public sealed class FPSCounter : Label
{
    private const float Period = 0.5f;

    public FPSCounter()
        : base(Theme.Tag) => Centered().Sized(176, 48).Pin(Anchor.Bottom);

    public static Color GetTextColor(int rate) => rate switch
    {
        >= 50 => Theme.Green,
        >= 30 => Theme.Gold,
        _ => Theme.Red,
    };

    protected override void OnEnable() => StartRoutine(Count());

    protected override void Draw(Painter painter)
    {
        // The background has to come first, or it would cover the text that the base draws.
        painter.Fill(Bounds, Corners.Top(DevTheme.Field.Radius), DevTheme.Dark);
        base.Draw(painter);
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            var (frame, time) = (Time.Frame, Time.RealElapsed);
            yield return Wait.RealSeconds(Period);
            // Divides by the time that really passed, since the wait can end later than Period: 15
            // frames in 0.5 seconds give 30, which is gold.
            var rate = (int)Math.Round((Time.Frame - frame) / (Time.RealElapsed - time));
            SetNumber(rate, static number => $"{number} fps");
            Color = GetTextColor(rate);
        }
    }
}
