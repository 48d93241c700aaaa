/*
 * Sends a string of stars from one screen point to another along a shared bend, calling back at
 * each landing and once at the end. Play blocks the pointer, and Stop clears the stars and frees
 * it.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>Stars that swing across the screen in a string. No click gets through until the last lands.</summary>
public sealed class StarFlight : Widget
{
    private const float TravelingTime = 0.75f;
    private const float ElementsDelay = 0.1f;
    private const int MinCurveForce = 150, MaxCurveForce = 250;

    public void Play(int count, Vector2 from, Vector2 to, Action onEach, Action onDone)
    {
        BlocksPointer = true;
        // The last factor turns 0 or 1 into -1 or 1, so the whole string bends to one side or the
        // other.
        var force = Rng.Range(MinCurveForce, MaxCurveForce) * Rng.Range(0.8f, 1.2f) * (Rng.Range(0, 2) * 2 - 1);
        var flight = this.Sequence();
        for (var index = 0; index < count; index++)
        {
            var star = Add(Ui.Icon("star", 96).PinCenter(Anchor.Center));
            var curve = force * Rng.Range(0.7f, 1.3f);
            star.Scale = Vector3.Zero;
            flight.Insert(
                index * ElementsDelay,
                this.Animate(0, 1, TravelingTime, t => Place(star, from, to, curve, t), Ease.Linear)
                    .Then(onEach + star.Destroy));
        }

        // Stop runs first, so onDone finds the stars gone and the pointer free.
        flight.Then(Stop + onDone);
    }

    public void Stop()
    {
        this.KillTweens();
        DestroyChildren();
        BlocksPointer = false;
    }

    private static void Place(Widget star, Vector2 from, Vector2 to, float curve, float t)
    {
        // The sine is 0 at t = 0 and t = 1, so the bend leaves both ends exact and peaks halfway.
        star.ScreenPosition = Vector2.Lerp(from, to, Ease.InQuad.At(t)) + new Vector2(curve, 260) * float.SinPi(t);
        star.Scale = new Vector3(2 * MathF.Min(Ease.OutQuad.At(t * 5), 1.3f - 0.8f * t));
        star.Angles = Vector3.UnitZ * 216 * t;
    }
}
