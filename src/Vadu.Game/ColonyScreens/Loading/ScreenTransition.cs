using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>A short fade of the whole screen from a colour, or to it.</summary>
public sealed class ScreenTransition : APopupView<ScreenTransition.Config>
{
    private const float LingerSeconds = 0.2f;

    private readonly Box _veil = new(Color.Clear);

    public ScreenTransition()
    {
        (SortOrder, OnAppearSound, OnHideSound) = (UiLayers.Loading, default, default);
        Add(_veil);
    }

    protected override void Initialize() =>
        (_veil.Color, _veil.Opacity) = (config.fadeColor.WithAlpha(1), config.fadeColor.A);

    protected override void DoShowAnimation(Action onFinish) =>
        _veil.FadeTo(config.finalFadeValue, 0.3f).RealTime().Then(onFinish + Hide);

    // A thick veil lingers over the change of scene that follows it, or the old scene would flash up again.
    protected override void DoHideAnimation(Action onFinish)
    {
        if (config.finalFadeValue > 0)
            After(Wait.Seconds(LingerSeconds), onFinish);
        else
            onFinish();
    }

    /// <summary>A veil that starts opaque fades away; any other thickens and then vanishes.</summary>
    public sealed class Config(Color color, float initialFadeValue) : ViewConfig<ScreenTransition>(isReusable: false)
    {
        public Color fadeColor { get; } = color.WithAlpha(initialFadeValue);

        public float finalFadeValue { get; } = Math.Abs(initialFadeValue - 1) < 0.1f ? 0 : 1;
    }
}
