using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>How the parts of a HUD come and go.</summary>
internal static class HudMotion
{
    private const float Seconds = 0.22f;

    /// <summary>Slides a bar in, or away by the given shift. On its way out it already ignores the pointer.</summary>
    public static void Slide(this Widget bar, bool isShown, Vector2 away)
    {
        bar.KillTweens();
        bar.HitTestable = isShown;
        bar.MoveTo(isShown ? Vector3.Zero : new Vector3(away, 0), Seconds, Ease.OutCubic).RealTime();
        bar.FadeTo(isShown ? 1 : 0, Seconds).RealTime();
    }
}
