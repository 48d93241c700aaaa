using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The row of a group or of an instance. A click opens and closes the rows below it.</summary>
public sealed class FoldCell : Column
{
    private readonly Image _arrow = Ui.Icon("dev_arrow", 36);

    public FoldCell(string caption, Color color, int level)
    {
        (Name, _arrow.Tint) = (caption, color);
        var label = DevUi.Plain(caption, level == 0 ? DevTheme.Bold : DevTheme.Text).Tinted(color);
        var line = Ui.Row(_arrow, label).Pad(new Insets(Theme.WideGap + level * DevTheme.Indent));
        Header = Add(new FoldHeader(level == 0 ? DevTheme.Raised : DevTheme.Dark, line, Toggle));
        Rows = Add(Ui.Lines().Hidden());
        Margin = new Insets(Bottom: level == 0 ? 8 : 0);
    }

    public Widget Header { get; }

    public Column Rows { get; }

    public bool IsOpen
    {
        get => Rows.Active;
        set => (Rows.Active, _arrow.Angles) = (value, new Vector3(0, 0, value ? -90 : 0));
    }

    public void Toggle() => IsOpen = !IsOpen;

    private sealed class FoldHeader : Box, IClickHandler, IHoverHandler
    {
        private readonly Color _color;
        private readonly Action _onClick;

        public FoldHeader(Color color, Widget content, Action onClick)
            : base(color, DevTheme.Field.Radius, content) =>
            (_color, _onClick, Height) = (color, onClick, DevTheme.RowHeight - 8);

        void IClickHandler.OnClick() => _onClick();

        void IHoverHandler.OnHover(bool isOver) => Color = isOver ? _color.Lighten(0.08f) : _color;
    }
}
