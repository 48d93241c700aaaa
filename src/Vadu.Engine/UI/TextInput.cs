using Vadu.Engine.Input;
using Vadu.Engine.UI.Text;

namespace Vadu.Engine.UI;

/// <summary>
/// A line to type in. A click gives it the keyboard; Enter, Tab or a click elsewhere ends the edit, and Escape undoes
/// it.
/// </summary>
public class TextInput : Widget, IPressHandler, IDragHandler
{
    private const float DoubleClickSeconds = 0.3f;
    private const float CaretWidth = 4;

    // In font sizes, from the middle of a capital down to its foot.
    private const float BaselineDrop = 0.355f;

    private static readonly ProcessLocal<TextInput?> Held = new(() => null);

    private readonly EditedLine _line = new();
    private ShapedLine? _shaped;
    private string _beforeEdit = "";
    private double _pressedAt = double.NegativeInfinity;
    private double _blinkStart;
    private float _scroll;

    public TextInput(FieldStyle style) =>
        (Style, Height, Padding) = (style, style.Height, new(style.Inset, style.Inset));

    /// <summary>Raised at each change that the user makes, and not when code makes one.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when an edit ends with a text other than the one that it began with.</summary>
    public event Action<string>? Committed;

    /// <summary>The field that has the keyboard. Shortcuts should keep quiet while there is one.</summary>
    public static TextInput? Focused => Held.Value;

    public FieldStyle Style { get; set => (field, _shaped) = (value, null); }

    /// <summary>Setting the text that it already has leaves the caret and the selection alone.</summary>
    public string Text
    {
        get => _line.Text;
        set
        {
            _beforeEdit = value;
            if (value != _line.Text)
                _line.Reset(value);
        }
    }

    public string Placeholder { get; set; } = "";

    public bool HasFocus => Focused == this;

    private Rect Area => Padding.Shrink(Bounds);

    private ShapedLine Shaped
    {
        get
        {
            var shown = Text.Length > 0 ? Text : Placeholder;
            return _shaped?.Text == shown ? _shaped : _shaped = new ShapedLine(shown, Style.Text);
        }
    }

    public void Focus()
    {
        if (!HasFocus)
            Focused?.EndEdit();
        (Held.Value, _blinkStart) = (this, Time.RealElapsed);
    }

    public void EndEdit()
    {
        if (!HasFocus)
            return;
        Held.Value = null;
        if (Text != _beforeEdit)
            Log.Guard(Committed, _beforeEdit = Text);
    }

    void IPressHandler.OnPress()
    {
        Focus();
        FollowPointer(selects: false);
        if (Time.RealElapsed < _pressedAt + DoubleClickSeconds)
            _line.SelectAll();
        _pressedAt = Time.RealElapsed;
    }

    void IPressHandler.OnRelease() { }

    // An upright drag is left to the list that the field stands in.
    bool IDragHandler.BeginDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer(selects: true);

    void IDragHandler.EndDrag() { }

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;

        // Escape undoes the edit, and must not also close what the field stands in.
        Keyboard.Take(Key.Escape);
        foreach (var stroke in Keyboard.Strokes)
        {
            if (HasFocus)
                Apply(stroke);
        }

        if (!AcceptsPointer || !IsVisible || (Pointer.WentDown && UiSystem.UnderPress != this))
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    protected override Vector2 MeasureContent(float room) => new(Math.Min(room, 8 * Style.Text.Size), 0);

    protected override void Draw(Painter painter)
    {
        var (area, shaped, size) = (Area, Shaped, Style.Text.Size);
        var caret = shaped.OffsetOf(_line.Caret);
        var keptInView = Math.Clamp(_scroll, caret - area.Width, caret);
        _scroll = HasFocus ? Math.Max(0, Math.Min(keptInView, shaped.Width - area.Width)) : 0;
        var strip = new Rect(area.X - _scroll, area.Center.Y - 0.625f * size, 0, 1.25f * size);

        Style.DrawFrame(painter, Bounds, HasFocus);
        painter.PushClip(area.Inflate(CaretWidth));
        if (HasFocus)
        {
            var (from, to) = (shaped.OffsetOf(_line.SelectionStart), shaped.OffsetOf(_line.SelectionEnd));
            painter.Fill(strip with { X = strip.X + from, Width = to - from }, 0, Style.Accent.WithAlpha(0.4f));
            if ((Time.RealElapsed - _blinkStart) % 1 < 0.6)
                painter.Fill(strip with { X = strip.X + caret - CaretWidth / 2, Width = CaretWidth }, 0, Style.Accent);
        }

        if (shaped.Glyphs is { } glyphs)
        {
            var color = Text.Length > 0 ? Style.Text.Color : Style.Text.Color.WithAlpha(0.4f);
            painter.Text(glyphs, new Vector2(strip.X, area.Center.Y - BaselineDrop * size), color);
        }

        painter.PopClip();
    }

    private void Apply(Keystroke stroke)
    {
        var before = Text;
        _blinkStart = Time.RealElapsed;
        if (stroke.Key == Key.Escape)
            _line.Reset(_beforeEdit);
        else
            _line.Apply(stroke);
        if (Text != before)
            Log.Guard(Changed, Text);
        if (stroke.Key is Key.Enter or Key.Tab or Key.Escape)
            EndEdit();
    }

    private void FollowPointer(bool selects)
    {
        var offset = FromScreen(Pointer.Position).X - Area.X + _scroll;
        _line.MoveTo(Text.Length > 0 ? Shaped.PositionAt(offset) : 0, selects);
    }
}
