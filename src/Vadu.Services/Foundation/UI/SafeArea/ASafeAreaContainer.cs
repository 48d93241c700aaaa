using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.SafeArea;

/// <summary>A child of a full-screen widget that keeps its content within the uncovered part of the screen.</summary>
public abstract class ASafeAreaContainer(params ReadOnlySpan<Widget> children) : Widget(children)
{
    /// <summary>Off, the left and right edges are the screen's, whatever the minimum offset.</summary>
    public bool ConformX { get; set; } = true;

    public bool ConformY { get; set; } = true;

    /// <summary>The least margin on each side, in pixels.</summary>
    public Insets MinimumOffset { get; set; }

    /// <summary>The margins that are kept free, in whole pixels.</summary>
    public Insets GetSafeAreaOffset()
    {
        var safe = GetSafeArea();
        return new Insets(
            Side(ConformX, safe.X, MinimumOffset.Left),
            Side(ConformX, Screen.PixelWidth - safe.Right, MinimumOffset.Right),
            Side(ConformY, Screen.PixelHeight - safe.Top, MinimumOffset.Top),
            Side(ConformY, safe.Y, MinimumOffset.Bottom));

        static int Side(bool conforms, float covered, float least) => conforms ? (int)Math.Max(covered, least) : 0;
    }

    /// <summary>In pixels, from the bottom left.</summary>
    protected abstract Rect GetSafeArea();

    protected override void OnUpdate()
    {
        var (left, right, top, bottom) = GetSafeAreaOffset();
        var units = 1 / Screen.PixelsPerUnit;
        Margin = new Insets(left * units, right * units, top * units, bottom * units);
    }
}
