using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.SafeArea;

/// <summary>Fits the whole window, which has no notch, less the minimum offsets.</summary>
public sealed class SimpleSafeAreaContainer(params ReadOnlySpan<Widget> children) : ASafeAreaContainer(children)
{
    protected override Rect GetSafeArea() => new(0, 0, Screen.PixelWidth, Screen.PixelHeight);
}
