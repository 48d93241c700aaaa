using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>A slanted band of light that crosses its parent when asked to, and is not there otherwise.</summary>
public sealed class Sheen : Widget
{
    private static readonly Vector2[] Band = [new(0.45f, 0), new(1, 0), new(0.55f, 1), new(0, 1)];
    private static readonly Color Light = Color.White.WithAlpha(0.4f);

    private readonly Corners _corners;
    private readonly Action<float> _move;
    private readonly Action _vanish;
    private float? _along;
    private bool _isLeftwards;

    public Sheen(Corners corners)
    {
        _corners = corners;
        (_move, _vanish) = (share => _along = _isLeftwards ? 1 - share : share, () => _along = null);
        this.Float().PassThrough();
    }

    /// <summary>How much of it, from the left, can light up. A bar's fill has its height at the least.</summary>
    public float Reach { get; set; } = 1;

    public void Sweep(float seconds, bool leftwards = false)
    {
        this.KillTweens();
        _isLeftwards = leftwards;
        this.Animate(0, 1, seconds, _move, Ease.InOutSine).RealTime().Then(_vanish);
    }

    protected override void Draw(Painter painter)
    {
        if (_along is not { } along || Reach <= 0)
            return;

        var width = Size.Y * 1.6f;
        painter.PushClip(Bounds with { Width = float.Lerp(Size.Y, Size.X, Reach) }, _corners);
        var band = Bounds with { X = float.Lerp(Bounds.X - width, Bounds.Right, along), Width = width };
        painter.Polygon(band, Band, Light);
        painter.PopClip();
    }
}
