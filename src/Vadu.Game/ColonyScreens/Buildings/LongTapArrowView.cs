/*
 * Grows in when it is built, shows the progress that its owner feeds it, and destroys itself at
 * the end of either a completed or a canceled hold.
 */
using Vadu.Art.Effects;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>The arrow over a building that fills while it is held down.</summary>
public sealed class LongTapArrowView : WorldCanvas
{
    private const float Side = 208;
    private const float Seconds = 0.5f;

    private readonly Image _arrow = Ui.Icon("lift_arrow", Side);
    private readonly Widget _body;

    public LongTapArrowView()
    {
        _arrow.FillsUpwards = true;
        _body = Root.Add(Ui.Stack(Ui.Icon("lift_arrow_empty", Side), _arrow).PassThrough());
        _body.ScaleTo(1, 0.15f, Ease.OutBack).From(Vector3.Zero);
    }

    public void UpdateFillAmount(float progress) => _arrow.Fill = progress;

    public void Completed()
    {
        _arrow.Fill = 1;
        ColonyEffects.Play(ColonyEffects.LevelUp, WorldPosition);
        // The second tween starts only when the first ends, so the node goes about a second after
        // the hold completes.
        _body.ScaleTo(1.5f, Seconds, Ease.OutCubic).Then(() => _body.ScaleTo(0, Seconds, Ease.InExpo).Then(Destroy));
    }

    public void Canceled()
    {
        this.Animate(_arrow.Fill, 0, Seconds / 2, UpdateFillAmount);
        // Only this fade destroys the node, so it must outlast the drain: 0.5 seconds against
        // 0.25.
        this.Animate(1, 0, Seconds, opacity => _body.Opacity = opacity).Then(Destroy);
    }
}
