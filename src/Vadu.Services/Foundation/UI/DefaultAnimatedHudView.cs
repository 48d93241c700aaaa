/*
 * Passes the show and hide steps of the base view to one ViewAnimationInfo; its onFinish callback
 * leads to OnShowEnded or OnHideEnded, and the latter deactivates the hidden view.
 */
namespace Vadu.Services.Foundation.UI;

/// <summary>A HUD that comes and goes by its <see cref="ViewAnimationInfo"/>.</summary>
public abstract class DefaultAnimatedHudView<TConfig> : AHudView<TConfig>
    where TConfig : AAssetConfig
{
    protected DefaultAnimatedHudView() => animationInfo = new ViewAnimationInfo(this, "hud");

    protected ViewAnimationInfo animationInfo { get; }

    protected override void DoShowAnimation(Action onFinish) => animationInfo.PlayShow(onFinish);

    protected override void DoHideAnimation(Action onFinish) => animationInfo.PlayHide(onFinish);
}
