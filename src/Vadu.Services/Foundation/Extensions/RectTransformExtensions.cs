/*
 * Reads edges from ScreenRect but writes insets to Margin, so a value from MinX is not one to pass
 * to SetLeft.
 */
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>A widget's edges: read on the screen, set as insets from its slot.</summary>
public static class RectTransformExtensions
{
    public static float MinX(this Widget widget) => widget.ScreenRect.Min.X;

    public static float MinY(this Widget widget) => widget.ScreenRect.Min.Y;

    public static float MaxX(this Widget widget) => widget.ScreenRect.Max.X;

    public static float MaxY(this Widget widget) => widget.ScreenRect.Max.Y;

    /// <summary>
    /// Assigns a whole new Margin that differs in one side, so the other insets stay as they were.
    /// </summary>
    public static void SetLeft(this Widget widget, float left) => widget.Margin = widget.Margin with { Left = left };

    public static void SetRight(this Widget widget, float right) =>
        widget.Margin = widget.Margin with { Right = right };
}
