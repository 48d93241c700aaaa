/*
 * Checks the text input, the dropdown and the recycling list through the clicks, keys and drags
 * that EngineDriver plays to them. Show puts a widget on a canvas and lays it out first, and the
 * tests then compare what the widget holds with what its events reported.
 */
using Vadu.Engine.Input;
using Vadu.Engine.UI;

namespace Vadu.Engine.Tests.UI;

public class FieldTests
{
    private static readonly FieldStyle Style = new(new TextStyle(40, Color.Black), default, default, default);

    [Fact]
    public void A_text_input_edits_by_whole_characters_and_uses_the_clipboard()
    {
        using var app = new EngineDriver();
        var input = Show(app, new TextInput(Style) { Text = "ab🚀" });

        app.Click(input);
        // The emoji is two UTF-16 units and one Backspace has to take both, leaving "ab".
        // Shift+Left then selects the "b", which the cut moves to the clipboard.
        app.Press(Key.Backspace);
        app.Press(Key.Shift, Key.Left);
        app.Press(Key.Control, Key.X);
        Assert.Equal(("a", "b"), (input.Text, app.Host.Clipboard));

        // Pasted at the start without its line break, this gives "xya", and Delete takes the "a"
        // after the caret. Backspace at the very start has nothing to remove.
        app.Host.Clipboard = "x\r\ny";
        app.Press(Key.Home);
        app.Press(Key.Backspace);
        app.Press(Key.Control, Key.V);
        app.Press(Key.Delete, Key.Delete);
        Assert.Equal("xy", input.Text);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void An_edit_is_committed_once_by_enter_or_a_click_elsewhere_and_undone_by_escape()
    {
        using var app = new EngineDriver();
        var input = Show(app, new TextInput(Style));
        List<string> committed = [];
        input.Committed += committed.Add;

        app.Type(input, "one");
        // Left without Enter, so that it is the click at (10, 10) that commits "two".
        app.Type(input, "two", enter: false);
        Assert.Same(input, TextInput.Focused);
        app.Click(new Vector2(10));
        app.Type(input, "three", enter: false);
        app.Press(Key.Escape);
        // After Escape nothing has the focus, so this text must not reach the input.
        Keyboard.QueueText("stray");
        app.Step();

        Assert.Equal(["one", "two"], committed);
        Assert.Equal("two", input.Text);
        Assert.Null(TextInput.Focused);
    }

    [Fact]
    public void A_dropdown_reports_only_a_new_choice_and_closes_on_a_click_beside_it()
    {
        using var app = new EngineDriver();
        var dropdown = Show(app, new Dropdown(Style) { Options = [.. Enumerable.Range(0, 50).Select(i => $"#{i}")] });
        List<int> picked = [];
        dropdown.Changed += picked.Add;

        app.Choose(dropdown, "#42");
        // Choosing what is already chosen must not raise Changed again.
        app.Choose(dropdown, "#42");
        app.Click(dropdown);
        Assert.True(dropdown.IsOpen);
        app.Click(new Vector2(10));

        Assert.False(dropdown.IsOpen);
        Assert.Equal([42], picked);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_recycling_list_reaches_any_row_with_a_handful_of_cells()
    {
        using var app = new EngineDriver();
        var source = new Numbers { Count = 100_000 };
        var list = Show(app, new RecyclingList(source, 100).Tall(500));
        list.Reload();
        app.Step();

        // On the scroll bar, 10 units in from the right edge and 20 below the top; 480 units down
        // from there is the foot of the 500-unit list.
        var bar = list.ScreenRect.Max - new Vector2(10, 20);
        app.Drag(bar, bar - new Vector2(0, 480));
        Assert.True(list.IsAtEnd);
        Assert.Equal(list.ScreenRect.Y, app.Find<Label>(label => label.Text == "99999").ScreenRect.Y, tolerance: 1);
        // Five rows of 100 fill the 500 units, and a view that starts within a row shows parts of
        // six. Inactive cells count too, so none may pile up unseen.
        Assert.Equal(6, list.GetAllBelow<Label>(includeInactive: true).Count);

        source.Count = 2;
        list.Reload();
        app.Step();
        Assert.Equal(["0", "1"], app.FindAll<Label>().Select(label => label.Text));
    }

    private static T Show<T>(EngineDriver app, T widget)
        where T : Widget
    {
        app.Add(new Canvas(0, widget.Wide(600)));
        app.Step();
        return widget;
    }

    private sealed class Numbers : IListSource
    {
        public int Count { get; set; }

        public int GetItemCount() => Count;

        public Widget CreateCell() => new Label(Style.Text);

        /// <summary>
        /// A cell serves one row after another, so whatever depends on the row has to be set here,
        /// not in CreateCell.
        /// </summary>
        public void SetCell(Widget cell, int index) => ((Label)cell).Text = $"{index}";
    }
}
