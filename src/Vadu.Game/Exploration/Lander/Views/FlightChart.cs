using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The round trip from Vadu to the Earth, with the lander on it.</summary>
public sealed class FlightChart : NightSky
{
    private const int Dots = 44;

    // The share of the loop that lies behind Vadu, at either end.
    private const float Berth = 0.15f;

    // The lander's icon points this many degrees above the horizon.
    private const float IconHeading = 55;

    private static readonly Vector2 Reach = new(330, 128);

    private readonly Globe _vadu = new(330);
    private readonly Widget _lander = Ui.Stack(Ui.Icon("rocket", 144).Bobbing(8)).PinCenter(Anchor.Center);
    private float _share;

    public FlightChart()
    {
        this.Tall(400).AddRange(
            _vadu.PinCenter(Anchor.Center, -Reach.X + 10),
            Ui.Icon("globe_earth", 210).PinCenter(Anchor.Center, Reach.X + 10),
            Ui.Pill(Theme.Ink, Caption).PinCenter(Anchor.Center, 32),
            _lander);
    }

    /// <summary>Between the two planets.</summary>
    public Label Caption { get; } = Ui.Text(Theme.Tag).Tinted(Theme.Sky);

    /// <summary>From 0 at the launch to 1 on the return.</summary>
    public void ShowProgress(float progress)
    {
        _share = float.Lerp(Berth, 1 - Berth, progress);
        var heading = PointAt(_share + 0.01f) - PointAt(_share);
        _lander.Position = new Vector3(PointAt(_share), 0);
        _lander.Angles = Vector3.UnitZ * (float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - IconHeading);
    }

    public void ShowPlanet() => _vadu.ShowPresent();

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (var dot = 0f; dot < Dots; dot++)
        {
            var (radius, color) = dot / Dots < _share ? (9, Theme.Gold) : (6, Theme.Sky.WithAlpha(0.45f));
            painter.Circle(Bounds.Center + PointAt(dot / Dots), radius, color);
        }
    }

    private static Vector2 PointAt(float share) => Reach * new Vector2(-float.CosPi(2 * share), float.SinPi(2 * share));
}
