using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens;

/// <summary>A popup that covers the whole window, so that the world need not be drawn behind it.</summary>
public abstract class FullScreenPopupView<TConfig> : GamePopupView<TConfig>
    where TConfig : AAssetConfig
{
    private CameraView? _culledCamera;

    protected override void OnShowEnded()
    {
        base.OnShowEnded();
        _culledCamera = CameraView.Current;
        _culledCamera?.CullEverything();
    }

    protected override void OnHideStarted()
    {
        _culledCamera?.RestoreCulling();
        _culledCamera = null;
        base.OnHideStarted();
    }
}
