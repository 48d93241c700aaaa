/*
 * Shows collected resources flying from a bubble to their counter in the bar, and holds that
 * counter still meanwhile. Launch is the only way in: it adds the flight to the current HUD, whose
 * constructor call locks the counter, then starts a ring and five icons. Release unlocks the
 * counter when the first icon lands, or when the flight is destroyed before that.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Production;

/// <summary>Icons that scatter and fly to their counter, which stays frozen until the first lands.</summary>
public sealed class ResourceFlight : Widget
{
    private const int Icons = 5;
    private const float FlightSeconds = 0.75f;

    private readonly EResourceType _resource;
    /// <summary>
    /// Set while this flight still owes the bar an unlock; null once Release has run.
    /// </summary>
    private ResourcesMenu? _frozenBar;

    private ResourceFlight(EResourceType resource, ResourcesMenu bar)
    {
        // Just under the toast that tells the amount.
        (_resource, _frozenBar, SortOrder) = (resource, bar, UiLayers.Effects - 1);
        this.Float().PassThrough();
        bar.LockResourceUpdate(resource);
        Destroyed += Release;
    }

    /// <returns>Null when no counter shows the resource.</returns>
    public static ResourceFlight? Launch(EResourceType resource, Vector2 from)
    {
        if (ActiveHud.Current is not Widget hud || ActiveHud.Bar is not { } bar
            || ActiveHud.TargetOf(resource) is not { } target)
            return null;

        var flight = hud.Add(new ResourceFlight(resource, bar));
        flight.Burst(from);
        for (var i = 0; i < Icons; i++)
            flight.Throw(from, target.ScreenPosition);
        // The slowest icon lands after 0.5 + 0.75 = 1.25 seconds, so two seconds let them all
        // arrive before the flight goes, and the faded ring with it.
        flight.Destroy(afterSeconds: 2);
        return flight;
    }

    private void Burst(Vector2 at)
    {
        var ring = Place(new Ring(_resource.Tint().Lighten(0.5f), 12).Sized(130), at);
        ring.ScaleTo(2.4f, 0.45f, Ease.OutCubic);
        ring.FadeTo(0, 0.45f);
    }

    private void Throw(Vector2 from, Vector2 to)
    {
        var icon = Place(Ui.Icon(_resource.IconAddress(), 104), from);
        // A random direction and a distance of 90 to 200 spread the icons before they turn to the
        // counter.
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var scattered = from + new Vector2(cos, sin) * Rng.Range(90f, 200f);
        icon.Sequence()
            .Append(icon.FlyTo(scattered, Rng.Range(0.2f, 0.5f), Ease.OutCubic))
            .Append(icon.FlyTo(to, FlightSeconds, Ease.InCubic))
            .Join(icon.ScaleTo(0.65f, FlightSeconds, Ease.InCubic))
            .Then(() =>
            {
                Release();
                icon.Destroy();
            });
    }

    private T Place<T>(T widget, Vector2 at)
        where T : Widget
    {
        // The widget needs a parent and a finished layout before a screen position can be given to
        // it.
        Add(widget.Pin(Anchor.Center)).LayOutNow();
        widget.ScreenPosition = at;
        return widget;
    }

    private void Release()
    {
        // Each landing icon and the flight's own end call this, but clearing _frozenBar lets only
        // the first call unlock. A bar that was destroyed in the meantime is left alone.
        if (_frozenBar is { IsDestroyed: false })
            _frozenBar.UnlockResource(_resource);
        _frozenBar = null;
    }
}
