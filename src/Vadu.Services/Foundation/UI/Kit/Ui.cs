using Vadu.Engine.Localisation;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>Builds themed widgets. Texts are given as terms; leave the term out for a label that code fills.</summary>
public static class Ui
{
    /// <summary>A question or a notice: centred over a dimmed world. Without a way to close it, it has no X.</summary>
    public static Panel Dialog(string titleTerm, Action? onClose, params ReadOnlySpan<Widget> content) =>
        new(PanelKind.Dialog, titleTerm, onClose, content);

    /// <summary>A menu about something in the world: at the right, leaving that thing in view.</summary>
    public static Panel Dock(string titleTerm, Action? onClose, params ReadOnlySpan<Widget> content) =>
        new(PanelKind.Dock, titleTerm, onClose, content);

    /// <summary>A catalogue: all of the window below the HUD's counters.</summary>
    public static Panel Sheet(string titleTerm, Action? onClose, params ReadOnlySpan<Widget> content) =>
        new(PanelKind.Sheet, titleTerm, onClose, content);

    public static Row Row(params ReadOnlySpan<Widget> children) => new(children) { Gap = Theme.Gap };

    public static Column Column(params ReadOnlySpan<Widget> children) => new(children) { Gap = Theme.Gap };

    /// <summary>A column without gaps, for lines of text that belong together.</summary>
    public static Column Lines(params ReadOnlySpan<Widget> children) => new(children);

    public static Grid Grid(float minCellWidth, params ReadOnlySpan<Widget> children) =>
        new(children) { Gap = Theme.WideGap, MinCellWidth = minCellWidth };

    public static Widget Stack(params ReadOnlySpan<Widget> children) => new(children);

    /// <summary>It reaches a little past its slot, which gives its bar a gutter and its badges room.</summary>
    public static ScrollView Scroll(Widget content, bool horizontal = false)
    {
        var (x, y) = horizontal ? (Theme.Gap, 28f) : (28f, Theme.Gap);
        return new ScrollView(content, horizontal).Inset(-x, -x, -y, -y).Pad(x, y);
    }

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static Widget Spacer() => new() { Weight = 1 };

    public static Box Divider() => new Box(Theme.Well, Corners.Pill).Tall(4);

    /// <summary>A white card, with its content in a column.</summary>
    public static Box Card(params ReadOnlySpan<Widget> content) =>
        new Box(Theme.Card, Theme.CardRadius, Column(content)) { Shadow = (Theme.Well, 6) }.Pad(Theme.WideGap);

    /// <summary>A sunken patch of the paper, with its content in a column.</summary>
    public static Box Well(params ReadOnlySpan<Widget> content) =>
        new Box(Theme.Well, Theme.CardRadius, Column(content)).Pad(Theme.WideGap, 24);

    /// <summary>A capsule, with its content in a row.</summary>
    public static Box Pill(Color color, params ReadOnlySpan<Widget> content) =>
        new Box(color, Corners.Pill, Row(content).Centered()).Pad(24, 8);

    /// <summary>A picture on a tinted square.</summary>
    public static Box Tile(Widget picture, float size, Color? color = null) =>
        new Box(color ?? Theme.Sky, Theme.ButtonRadius, picture).Sized(size).Pad(size / 10);

    public static Image Icon(string? address = null, float size = Theme.Icon) =>
        new Image(Sprite.At(address)).Sized(size);

    public static Label Title(string term = "") => Text(Theme.Title, term);

    public static Label Heading(string term = "") => Text(Theme.Heading, term);

    public static Label Body(string term = "") => Text(Theme.Body, term);

    /// <summary>A quiet sentence.</summary>
    public static Label Note(string term = "") => Text(Theme.Note, term);

    /// <summary>A few quiet words on one line.</summary>
    public static Label Caption(string term = "") => Text(Theme.Caption, term);

    public static Label Text(TextStyle style, string term = "") => new Label(style).SetTerm(term);

    /// <summary>Green unless a colour is given.</summary>
    public static ButtonView Button(string term, Action? onClick, Color? color = null, string? icon = null)
    {
        var caption = Text(Theme.OnButton, term);
        var content = icon is null ? Row(caption) : Row(Icon(icon, Theme.SmallIcon + 8), caption);
        return Button(content.Centered().Pad(40, 0), onClick, color).Tall(Theme.ButtonHeight);
    }

    /// <summary>
    /// The one button of a message that does no more than dismiss it and go on: Escape presses it too, when the
    /// message has no close control. Green unless a colour is given.
    /// </summary>
    public static ButtonView Acknowledgement(string term, Action? onClick, Color? color = null, string? icon = null) =>
        Button(term, onClick, color, icon).AsAcknowledgement();

    public static ButtonView Button(Widget content, Action? onClick, Color? color = null) =>
        new ButtonView(color ?? Theme.Green, content).With(button => button.OnClick += onClick);

    public static ButtonView IconButton(string icon, Action? onClick, Color color, float size = Theme.ButtonHeight) =>
        Button(Icon(icon, size * 0.56f), onClick, color).Sized(size);

    /// <summary>Makes any widget a button without changing its look.</summary>
    public static ButtonView Clickable(Widget content, Action? onClick) => Button(content, onClick, Color.Clear);

    public static Slider Slider(Action<float> onChange) =>
        new Slider(Theme.Blue, Theme.Track).With(slider => slider.Changed += onChange);

    public static Toggle Toggle(Action<bool>? onChange = null) =>
        new Toggle(Theme.Green, Theme.Grey).With(toggle => toggle.Changed += onChange);

    public static TextInput Input(string placeholderTerm = "", FieldStyle? style = null) =>
        new(style ?? Theme.Field) { Placeholder = Texts.Get(placeholderTerm) };

    public static Dropdown Dropdown(Action<int>? onChange = null, FieldStyle? style = null) =>
        new Dropdown(style ?? Theme.Field).With(dropdown => dropdown.Changed += onChange);

    public static Row Centered(this Row row) => row.With(it => it.Justify = 0.5f);

    public static Column Centered(this Column column) => column.With(it => it.Justify = 0.5f);

    public static Row Spaced(this Row row, float gap) => row.With(it => it.Gap = gap);

    /// <summary>Its words and figures shrink by one factor and read at one size, as buttons side by side.</summary>
    public static Row TextsAsOne(this Row row) => row.With(it => it.ShrinksTextsAsOne = true);

    /// <summary>Holds cards of one kind side by side, whose names and figures each read at one size.</summary>
    public static T Cards<T>(this T cards)
        where T : Widget => cards.With(it => it.CardsReadAsOne = true);

    public static Column Spaced(this Column column, float gap) => column.With(it => it.Gap = gap);
}
