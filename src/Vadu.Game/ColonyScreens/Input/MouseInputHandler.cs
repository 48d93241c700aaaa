using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Game.ColonyScreens.Input;

/// <summary>What is left of the mouse for the world, once the screen's UI has had its share.</summary>
internal static class MouseInputHandler
{
    /// <summary>A press may begin on a bubble in the world, so that one can drag from anywhere.</summary>
    public static bool WentDown => Pointer.WentDown && !UiSystem.IsShielded && !IsScreenUi(UiSystem.UnderPress);

    public static bool IsOverAnyUi => UiSystem.UnderPointer is { } widget && !OpensTheWorld(widget);

    /// <summary>Over the screen's UI rather than the world or a marker in it.</summary>
    public static bool IsOverScreenUi => IsScreenUi(UiSystem.UnderPointer);

    public static float Wheel => IsScreenUi(UiSystem.UnderPointer) ? 0 : Pointer.Wheel;

    private static bool IsScreenUi(Widget? widget) =>
        widget is not (null or { Canvas.IsInWorld: true }) && !OpensTheWorld(widget);

    private static bool OpensTheWorld(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at is IOpensTheWorld { OpensTheWorld: true })
                return true;
        }

        return false;
    }
}
