using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>Something that appears at a screen position, rises and fades. It keeps within the window.</summary>
public abstract class RisingView : Widget
{
    private const float FadeSeconds = 0.3f;

    protected RisingView() => this.Pin(Anchor.BottomLeft).Hidden();

    public void Hide() => Active = false;

    protected void Rise(Vector2 from, float height, float seconds)
    {
        this.KillTweens();
        (Active, Opacity) = (true, 1);
        BringToFront();
        LayOutNow();

        var margin = Size / 2 + new Vector2(Theme.WideGap);
        ScreenPosition = Vector2.Clamp(from, margin, Screen.Size - margin - new Vector2(0, height));
        this.MoveBy(new Vector3(0, height, 0), seconds).RealTime().Then(Hide);
        this.FadeTo(0, FadeSeconds).WithDelay(seconds - FadeSeconds).RealTime();
    }
}
