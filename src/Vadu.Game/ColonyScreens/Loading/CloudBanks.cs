/*
 * Draws three shades of cloud as two banks that close in from the left and right edges. One
 * number, _cover, sets how far they have come: CoverTo animates it, and Draw turns it into a reach
 * for each layer, with the later layers trailing the first.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>Layers of cloud that roll in from both sides until they hide the whole screen.</summary>
internal sealed class CloudBanks : Widget
{
    private const int Puffs = 6;
    private const float LargestPuff = 330;
    private const float LayerLag = 340;

    private static readonly Color[] Shades = [Color.Hex(0xE3BFC4), Color.Hex(0xF8DFD3), Color.Hex(0xFFF7EE)];

    private float _cover;

    public CloudBanks() => BlocksPointer = true;

    public Tween CoverTo(float cover, float seconds)
    {
        // Two tweens at once would both write _cover. The new one starts from the current value,
        // so clouds turned back halfway do not jump.
        this.KillTweens();
        return this.Animate(_cover, cover, seconds, value => _cover = value, Ease.InOutSine).RealTime();
    }

    protected override void Draw(Painter painter)
    {
        // At cover 0 the front stands 429 units outside the edge, more than the 70 of sway and 330
        // of radius by which a puff can reach inwards, so nothing shows. At 1 the first layer
        // passes the middle by 165 and the two sides overlap, while the next two stop 175 and 515
        // short of it and leave the shades behind them visible.
        var reach = float.Lerp(-LargestPuff * 1.3f, Size.X / 2 + LargestPuff / 2, _cover);
        for (var layer = 0; layer < Shades.Length; layer++)
        {
            DrawBank(painter, layer, -1, reach - layer * LayerLag);
            DrawBank(painter, layer, 1, reach - layer * LayerLag);
        }
    }

    private void DrawBank(Painter painter, int layer, int side, float reach)
    {
        // Across, zero is the middle of the widget, so side -1 gives the left edge and 1 the
        // right.
        var edge = side * Size.X / 2;
        var front = edge - side * reach;
        if (reach > 0)
            painter.Fill(Rect.Between(new(edge, Bounds.Y), new(front, Bounds.Top)), default, Shades[layer]);

        for (var puff = 0; puff < Puffs; puff++)
        {
            var wobble = MathF.Sin(puff * 2.4f + layer * 1.7f + side);
            var y = Bounds.Y + Size.Y * (puff + wobble / 6) / (Puffs - 1);
            var radius = LargestPuff * (0.82f + wobble * 0.18f);
            painter.Circle(new Vector2(front - side * wobble * 70, y), radius, Shades[layer]);
        }
    }
}
