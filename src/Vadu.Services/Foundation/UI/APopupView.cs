using Vadu.Services.Foundation.Audio;

namespace Vadu.Services.Foundation.UI;

/// <summary>A view that lies over the HUD, and leaves the list of open popups when its hide ends.</summary>
public abstract class APopupView<TConfig> : AUIView<TConfig>
    where TConfig : AAssetConfig
{
    protected ClipId OnAppearSound { get; set; } = UiSounds.Open;

    protected ClipId OnHideSound { get; set; } = UiSounds.Close;

    public override void Show()
    {
        base.Show();
        UiSounds.Play(OnAppearSound);
    }

    protected override void OnHideStarted()
    {
        base.OnHideStarted();
        UiSounds.Play(OnHideSound);
    }

    protected override void OnHideEnded()
    {
        uiService.PopPopup(this);
        base.OnHideEnded();
    }
}
