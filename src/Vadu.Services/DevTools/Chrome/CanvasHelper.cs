using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.SafeArea;

namespace Vadu.Services.DevTools.Chrome;

/// <summary>Keeps its content in the safe area, and notes each change of the window's size in the log.</summary>
public sealed class CanvasHelper(params ReadOnlySpan<Widget> children) : Widget(new SimpleSafeAreaContainer(children))
{
    private (int, int) _resolution = Resolution;

    private static (int, int) Resolution => (Screen.PixelWidth, Screen.PixelHeight);

    protected override void OnUpdate()
    {
        if (_resolution == Resolution)
            return;
        Log.Info($"Resolution changed from {_resolution} to {Resolution} at {Time.Elapsed:0.##}");
        _resolution = Resolution;
    }
}
