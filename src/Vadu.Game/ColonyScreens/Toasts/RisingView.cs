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

    protected void Rise(Vector2 from, float height, float seconds, Rect? keepsClear = null)
    {
        this.KillTweens();
        (Active, Opacity) = (true, 1);
        BringToFront();
        LayOutNow();

        var margin = Size / 2 + new Vector2(Theme.WideGap);
        if (keepsClear is { } area)
            from = Beside(area, margin.Y, height);
        ScreenPosition = Vector2.Clamp(from, margin, Screen.Size - margin - new Vector2(0, height));
        this.MoveBy(new Vector3(0, height, 0), seconds).RealTime().Then(Hide);
        this.FadeTo(0, FadeSeconds).WithDelay(seconds - FadeSeconds).RealTime();
    }

    // Above the area where the whole rise fits in the window; below it, rising short of it, where it does not.
    private static Vector2 Beside(Rect area, float halfHeight, float height)
    {
        var above = area.Top + halfHeight;
        var y = above + halfHeight + height <= Screen.Height ? above : area.Y - halfHeight - height;
        return new Vector2(area.Center.X, y);
    }
}
