/*
 * Draws the overlay of the intro and passes a press of its skip button to the callback it was
 * given. It keeps no schedule of its own: the first caption fades in on construction, and
 * IntroSequenceLogic arranges for ShowTitle at the touchdown and Leave near the end.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Intro;

/// <summary>What lies over the intro: the letterbox with its captions, the game's name, and the way out.</summary>
internal sealed class IntroTitles : Canvas
{
    public const float LeaveSeconds = 0.5f;

    private const float BarHeight = 200;

    private readonly Label _caption = Ui.Text(Theme.OnButton with { Size = 64 }, "INTRO_ARRIVAL").Centered();
    private readonly Box _dusk = new(Theme.Dim) { GradientEnd = Theme.Dim.WithAlpha(0), Opacity = 0 };
    /// <summary>
    /// An offset of -200 - 56 = -256 from the top sets the title 56 units below the upper bar.
    /// </summary>
    private readonly Widget _title =
        Ui.Stack(new Image(Sprite.At("title_logo"))).Sized(1440, 480).Align(Anchor.Top, y: -BarHeight - 56).Hidden();

    public IntroTitles(Action onSkip)
        : base(UiLayers.Tutorial)
    {
        var night = Theme.Night;
        var skip = Ui.Button("INTRO_SKIP", onSkip, Theme.Slate, "next").Pin(Anchor.Right, -Theme.Pad);
        BlocksPointer = true;
        AddRange(
            _dusk.Tall(1100).AlignY(1),
            new Box(night).Tall(BarHeight).AlignY(1),
            new Box(night, default, _caption, skip).Tall(BarHeight).AlignY(0),
            _title);
        _caption.FadeTo(1, 0.8f).From(0);
    }

    public void ShowTitle()
    {
        _title.Active = true;
        _title.ScaleTo(1, 0.7f, Ease.OutBack).From(Vector3.Zero);
        _title.Add(new Sparks(Sparks.Golden, count: 70, reach: 1000, seconds: 1.6f));
        _dusk.FadeTo(1, 0.7f);
        // One label serves both captions, so the first vanishes at once and the second fades in
        // from nothing.
        _caption.SetTerm("INTRO_PROMISE").FadeTo(1, 0.8f).From(0);
    }

    /// <summary>
    /// Only fades; the node that owns the titles removes them when it is destroyed.
    /// </summary>
    public void Leave() => this.FadeTo(0, LeaveSeconds);
}
