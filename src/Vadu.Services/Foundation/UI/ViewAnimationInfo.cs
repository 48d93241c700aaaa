using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Tweening;

namespace Vadu.Services.Foundation.UI;

/// <summary>A direct child of a view that has a motion of its own for the view's coming and going.</summary>
public interface IViewTransition
{
    void Enter(float seconds);

    void Leave(float seconds);
}

/// <summary>A view's show and hide animations; fades unless the view says otherwise.</summary>
public sealed class ViewAnimationInfo(Widget view, string kind)
{
    public UITweenData ShowTweener { get; set; } = UITweenData.Fade(view, 1, 0.22f) with { EaseType = Ease.OutQuart };

    public UITweenData HideTweener { get; set; } = UITweenData.Fade(view, 0, 0.12f) with { StartOffset = false };

    public UITweener Tweener { get; } = new();

    internal void PlayShow(Action onFinish) =>
        Play(ShowTweener, "show", onFinish, part => part.Enter(ShowTweener.Duration));

    internal void PlayHide(Action onFinish) =>
        Play(HideTweener, "hide", onFinish, part => part.Leave(HideTweener.Duration));

    private void Play(UITweenData data, string name, Action onFinish, Action<IViewTransition> move)
    {
        if (data.Target is null)
        {
            Log.Error($"Tried to animate a {kind} with no target in the {name} animation");
            Tweener.Stop();
            onFinish();
            return;
        }

        foreach (var part in view.Children.ToArray().OfType<IViewTransition>())
            move(part);
        Tweener.Play(data, onFinish);
    }
}
