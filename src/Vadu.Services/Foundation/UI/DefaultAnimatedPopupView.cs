/*
 * Passes the show and hide steps of the base view to one ViewAnimationInfo; the onFinish of a hide
 * leads to OnHideEnded, which takes the popup off the service's list.
 */
namespace Vadu.Services.Foundation.UI;

/// <summary>A popup that comes and goes by its <see cref="ViewAnimationInfo"/>.</summary>
public abstract class DefaultAnimatedPopupView<TConfig> : APopupView<TConfig>
    where TConfig : AAssetConfig
{
    protected DefaultAnimatedPopupView() => animationInfo = new ViewAnimationInfo(this, "popup");

    protected ViewAnimationInfo animationInfo { get; }

    protected override void DoShowAnimation(Action onFinish) => animationInfo.PlayShow(onFinish);

    protected override void DoHideAnimation(Action onFinish) => animationInfo.PlayHide(onFinish);
}
