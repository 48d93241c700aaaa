/*
 * Builds a dimmed panel with a spinner and a title on the waiting layer. The whole canvas exists
 * from the start but stays transparent until the template's delay has passed.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.Views;

/// <summary>Blocks the game while an ad loads. It shows after a moment, so a quick load never flashes it.</summary>
public class LoadingScreenScript : Canvas
{
    private const float SpinnerSize = 160;
    private const float SpinnerThickness = 24;

    private readonly float _timeBeforeRealDisplay;

    public LoadingScreenScript(LoadingScreenTemplate template)
        : this(template, "ADS_LOADING")
    {
    }

    /// <summary>
    /// Lets a derived screen choose its title and add its own widgets to Content.
    /// </summary>
    protected LoadingScreenScript(LoadingScreenTemplate template, string titleTerm)
        : base(Overlays.WaitingLayer)
    {
        _timeBeforeRealDisplay = template.timeBeforeRealDisplay;
        // A delay of zero or less shows the screen at once, and OnCreate then sets no timer.
        Opacity = _timeBeforeRealDisplay > 0 ? 0 : 1;

        var spinner = new Ring(Theme.Blue, SpinnerThickness) { Fill = 0.3f, TrackColor = Theme.Track };
        // At 300 degrees per second a turn takes 1.2 seconds.
        spinner.Attach(new UIRotator { RotationSpeed = new Vector3(0, 0, -300) });
        Content = Ui.Column(spinner.Sized(SpinnerSize).Align(Anchor.Center), Ui.Heading(titleTerm).Centered());
        var paper = new Box(Theme.Paper, Theme.PanelRadius, Content.Spaced(Theme.WideGap))
        {
            Shadow = (Theme.Shadow, 16),
        };
        Add(new Box(Theme.Dim, default, paper.Wide(880).Pad(64).Align(Anchor.Center)));
    }

    protected Column Content { get; }

    protected override void OnCreate()
    {
        // Counted in real seconds, so the screen also appears while game time stands still.
        if (_timeBeforeRealDisplay > 0)
            After(Wait.RealSeconds(_timeBeforeRealDisplay), () => Opacity = 1);
    }
}
