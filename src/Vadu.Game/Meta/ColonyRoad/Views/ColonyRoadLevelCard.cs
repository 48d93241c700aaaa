/*
 * Draws a rank's ribbon at its gate's height on the track, with a coloured layer whose fill,
 * together with the rays behind the medal, tells whether the rank is reached. ShowLit sets either
 * state at once, while ShowUnlockRankFX plays the change from unlit to lit as a timed routine that
 * ShowLit can cut short.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The ribbon across the road at which a rank begins.</summary>
public sealed class ColonyRoadLevelCard : Widget
{
    private readonly Image _filled;
    private readonly Image _medal;
    private readonly Rays _shine = new(Color.White, 560);

    public ColonyRoadLevelCard(RankGate gate)
    {
        Gate = gate;
        var look = gate.Rank.Look();
        _filled = new Image(Sprite.At(look.levelFilledBackground)) { Tint = look.tierBottomGradientColor };
        _medal = Ui.Icon(look.iconStar, 264);
        var name = Ui.Text(Theme.Banner with { Size = 76 }, gate.Rank.Term()).Centered();
        this.Sized(1160, 232).PinCenter(Anchor.Bottom, 0, gate.Height).AddRange(
            new Image(Sprite.At(look.levelBackground)),
            _filled,
            name.Inset(left: 370, right: 160, top: 16, bottom: 64),
            Ui.Stack(_shine, _medal).PinCenter(Anchor.Left, 240, 24));
    }

    public RankGate Gate { get; }

    public void ShowLit(bool isLit)
    {
        // The routine stops first so that it cannot start another step or light the rays later.
        // Completing the tweens brings a punched card back to its resting size, and the fill is
        // set only afterwards because completing its tween would write 1 over it.
        StopAllRoutines();
        this.KillTweens(complete: true);
        (_filled.Fill, _shine.Active) = (isLit ? 1 : 0, isLit);
    }

    /// <summary>
    /// Expects an unlit card: the fill is not touched until 1.75 seconds in, so a lit one would
    /// stay full until then and drop to 0.
    /// </summary>
    public void ShowUnlockRankFX() => StartRoutine(Unlock());

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(1.25);
        this.PunchScale(0.2f, 0.5f, swings: 2);
        UiSounds.Play("ColonyRoadProgress");
        yield return Wait.Seconds(0.5);
        this.Animate(0, 1, 0.7f, share => _filled.Fill = share, Ease.Linear);
        // Matches the length of the fill's tween, so the rays appear when the ribbon is full, 2.45
        // seconds after the start. Change the two together.
        yield return Wait.Seconds(0.7);
        _shine.Active = true;
        _shine.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector3.Zero);
        _medal.Add(new Sparks(Sparks.Festive, count: 40, reach: 480, seconds: 1.2f));
    }
}
