using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.UI.Tweening;

/// <summary>Plays an animation each time its node comes to life, or on request.</summary>
public sealed class UITweenerComponent(UITweenData data, bool showOnEnable = true) : Behaviour
{
    private readonly UITweener _tweener = new();

    public event Action? OnComplete;

    public void Play(Action? callback = null) => _tweener.Play(data, () =>
    {
        OnComplete?.Invoke();
        callback?.Invoke();
    });

    public void Stop() => _tweener.Stop();

    protected override void OnEnable()
    {
        if (showOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
