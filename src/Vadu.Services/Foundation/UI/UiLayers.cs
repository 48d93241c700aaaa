using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI;

/// <summary>The sort orders of the screen's layers, from the bottom up.</summary>
public static class UiLayers
{
    public const int Hud = 0;
    public const int Popups = 100;

    /// <summary>Toasts, and rewards in flight.</summary>
    public const int Effects = 200;
    public const int Tutorial = 300;

    /// <summary>The loading screen and the clouds between scenes.</summary>
    public const int Loading = 1000;

    /// <summary>What must be answered whatever is going on: consent, the store, an ad.</summary>
    public const int System = 2000;
    public const int DevTools = 3000;

    /// <summary>The layer that a widget is drawn in: the sort order of the nearest widget above that has one.</summary>
    public static int Of(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.Parent as Widget)
        {
            if (at.SortOrder is { } order)
                return order;
        }

        return Hud;
    }
}
