using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>How anything enters the task list: it drops into place, a little after the one before it.</summary>
internal static class TaskViewAnimation
{
    public static void IntroAnimation(this Widget element, int index)
    {
        var delay = 0.1f + 0.05f * index;
        element.KillTweens();
        element.Opacity = 0;
        element.FadeTo(1, 0.3f).WithDelay(delay).RealTime();
        element.MoveTo(Vector3.Zero, 0.4f, Ease.OutBack).From(new Vector3(0, 80, 0)).WithDelay(delay).RealTime();
    }
}
