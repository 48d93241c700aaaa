using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>Shows one of some options, and the list of them all when it is clicked.</summary>
public class Dropdown : Widget, IClickHandler
{
    private const float ArrowWidth = 28;

    private static readonly Vector2[] Arrow = [new(0, 0.8f), new(1, 0.8f), new(0.5f, 0.2f)];

    private readonly Label _caption;
    private DropdownList? _list;

    public Dropdown(FieldStyle style)
    {
        _caption = Add(new Label(style.Text) { ReadsTags = false });
        (Style, Height, Padding) = (style, style.Height, new(style.Inset, 2 * style.Inset + ArrowWidth));
    }

    /// <summary>Raised when the user picks another option, and not when code does.</summary>
    public event Action<int>? Changed;

    public FieldStyle Style { get; set => (field, _caption.Style) = (value, value.Text); }

    /// <summary>New options start with the first one selected.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Close();
            field = value;
            Selected = 0;
        }
    } = [];

    /// <summary>The selected option's index, or -1 when there is none.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value >= 0 && value < Options.Count ? value : -1;
            _caption.Text = field < 0 ? "" : Options[field];
        }
    } = -1;

    /// <summary>The selected option, or an empty text.</summary>
    public string Text => _caption.Text;

    public bool IsOpen => _list is not null;

    public void Close()
    {
        _list?.Parent?.Destroy();
        _list?.Active = false;
        _list = null;
    }

    internal void Pick(int index)
    {
        Close();
        if (index == Selected)
            return;
        Selected = index;
        Changed?.Invoke(index);
    }

    void IClickHandler.OnClick()
    {
        if (IsOpen || Options.Count == 0)
            return;

        // The plain node between them keeps the list out of this widget's layout.
        _list = Add(new Node()).Add(new DropdownList(this));
    }

    protected override void OnDisable() => Close();

    protected override void Draw(Painter painter)
    {
        Style.DrawFrame(painter, Bounds, IsOpen);
        var corner = new Vector2(Bounds.Right - Style.Inset - ArrowWidth, Bounds.Center.Y - ArrowWidth / 2);
        painter.Polygon(new Rect(corner, new Vector2(ArrowWidth)), Arrow, Style.Text.Color);
    }
}
