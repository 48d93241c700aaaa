/*
 * Draws a half-circle of coloured ticks with a needle. Show animates _share from 0 to the chance,
 * and Draw places the needle by it. Ticks and needle both get their direction from Spoke, so they
 * stay in line.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A dial from red to green whose needle swings to a mission's chance of success.</summary>
public sealed class SuccessGauge : Widget
{
    private const int Ticks = 15;
    private const float TickLength = 44;
    private const float TickWidth = 24;

    private float _share;

    public void Show(int percentage)
    {
        // Ends a swing that is still running, since two tweens would both write _share.
        this.KillTweens();
        this.Animate(_share = 0, percentage / 100f, 0.7f, share => _share = share, Ease.OutCubic).RealTime();
    }

    protected override void Draw(Painter painter)
    {
        var hub = new Vector2(Bounds.Center.X, Bounds.Y + TickWidth);
        // The half line width taken off leaves room for the thick ticks: a size of 300 by 200
        // gives 150 - 12 = 138.
        var radius = Math.Min(Size.X / 2, Size.Y - TickWidth) - TickWidth / 2;
        for (var tick = 0; tick < Ticks; tick++)
        {
            // Divided by 14, so the ticks run from 0 to 1 and the eighth, at 0.5, is pure gold.
            var share = tick / (Ticks - 1f);
            var color = share < 0.5f
                ? Color.Lerp(Theme.Red, Theme.Gold, share * 2)
                : Color.Lerp(Theme.Gold, Theme.Green, share * 2 - 1);
            var spoke = Spoke(share);
            painter.Line(hub + spoke * (radius - TickLength), hub + spoke * radius, TickWidth, color);
        }

        painter.Line(hub, hub + Spoke(_share) * (radius - TickLength / 2), 14, Theme.Ink);
        painter.Circle(hub, TickWidth, Theme.Ink);
        painter.Circle(hub, TickWidth / 3, Theme.Card);
    }

    /// <summary>
    /// A share of 0 gives (-1, 0), 0.5 gives (0, 1) and 1 gives (1, 0), so the needle swings from
    /// left to right.
    /// </summary>
    private static Vector2 Spoke(float share) => new(-float.CosPi(share), float.SinPi(share));
}
