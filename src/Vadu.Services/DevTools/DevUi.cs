using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools;

/// <summary>Builds the widgets that the pages of the staff tools share.</summary>
public static class DevUi
{
    /// <summary>A label for text from the program, in which nothing is a tag.</summary>
    public static Label Plain(string text = "", TextStyle? style = null) =>
        new(style ?? DevTheme.Text, text) { ReadsTags = false };

    /// <summary>The dark screen that a list stands on.</summary>
    public static Box Screen(params ReadOnlySpan<Widget> content) =>
        new Box(DevTheme.Dark, Theme.CardRadius, content).Pad(Theme.Gap);

    /// <summary>Shows a panel that belongs to no view, with its usual entrance.</summary>
    public static void Open(this Panel panel)
    {
        panel.Active = true;
        ((IViewTransition)panel).Enter(0.2f);
    }

    public static T OnDark<T>(this T list)
        where T : ScrollView => list.With(it => it.BarColor = DevTheme.Faint);

    public static ButtonView Tool(string term, Action onClick, Color color, string? icon = null) =>
        Ui.Button(term, onClick, color, icon).Tall(DevTheme.ToolHeight);

    public static ButtonView IconTool(string icon, Action onClick, Color color) =>
        Ui.IconButton(icon, onClick, color, DevTheme.ToolHeight);
}
