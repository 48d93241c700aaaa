/*
 * Shows the icon and count of one message group and reports clicks on it. The button does not
 * remember whether its group is shown: the owner handles the click and passes the new state back
 * through Show.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Logs;

/// <summary>Counts one kind of message, and shows or hides it.</summary>
public sealed class LogGroupButton : Box, IClickHandler
{
    private const int MostCounted = 999;

    private readonly Image _icon = Ui.Icon(size: 48);
    private readonly Label _count = DevUi.Plain(style: DevTheme.Bold);
    private readonly Action<LogGroup> _onClick;

    public LogGroupButton(LogGroup group, Action<LogGroup> onClick)
        : base(DevTheme.Shaded, Theme.Field.Radius)
    {
        (Group, _onClick) = (group, onClick);
        this.Sized(216, DevTheme.ToolHeight).Add(Ui.Row(_icon, _count).Centered());
    }

    public LogGroup Group { get; }

    public string Text => _count.Text;

    public void Show(int count, bool isSelected)
    {
        // 999 is still written out; 1000 becomes "999+".
        _count.Text = count > MostCounted ? $"{MostCounted}+" : $"{count}";
        // This also sets the group's tint, which the selected case below keeps. Without it, a
        // button once drawn faint would stay faint when selected again.
        _icon.Show(Group);
        (Color, _icon.Tint, _count.Color) = isSelected
            ? (DevTheme.Shaded, _icon.Tint, Color.White)
            : (DevTheme.Raised, DevTheme.Faint, DevTheme.Quiet);
    }

    void IClickHandler.OnClick() => _onClick(Group);
}
