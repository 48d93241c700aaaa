/*
 * Keeps a string and two positions in it, the caret and the anchor, with the selection lying
 * between them in either order. Apply turns each keystroke into caret moves, through MoveTo, and
 * replacements of the selection, through Insert. Positions count chars, and MoveTo does not check
 * them, so callers must pass one from 0 to the text's length.
 */
using System.Globalization;
using Vadu.Engine.Input;

namespace Vadu.Engine.UI.Text;

/// <summary>One line of text with a caret and a selection, and what the keys do to them.</summary>
internal sealed class EditedLine
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    private bool HasSelection => _anchor != Caret;

    /// <summary>
    /// Steps over a whole text element, so an emoji of two chars goes at once. At the start nothing
    /// matches and the default, 0, keeps the caret there.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    /// <summary>
    /// At the end of the text the element's length is 0, so the caret stays.
    /// </summary>
    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, selects: false);
    }

    public void MoveTo(int position, bool selects)
    {
        Caret = position;
        if (!selects)
            _anchor = position;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case null:
                Insert(stroke.Text);
                break;
            case Key.Left:
                MoveTo(HasSelection && !stroke.Shift ? SelectionStart : Previous, stroke.Shift);
                break;
            case Key.Right:
                MoveTo(HasSelection && !stroke.Shift ? SelectionEnd : Next, stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring element is selected first, so that
                // Insert removes it; at the text's edge the selection stays empty and nothing
                // changes.
                if (!HasSelection)
                    MoveTo(stroke.Key == Key.Delete ? Next : Previous, selects: true);
                Insert("");
                break;
            case Key.A when stroke.Control:
                SelectAll();
                break;
            // The condition holds for both keys, so without a selection the clipboard keeps what
            // it had.
            case Key.C or Key.X when stroke.Control && HasSelection:
                Platform.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X)
                    Insert("");
                break;
            case Key.V when stroke.Control:
                Insert(Platform.Clipboard);
                break;
        }
    }

    private void Insert(string text)
    {
        // Dropping control characters joins pasted lines: "a\nb" goes in as "ab".
        var printable = string.Concat(text.Where(character => !char.IsControl(character)));
        var start = SelectionStart;
        Text = Text[..start] + printable + Text[SelectionEnd..];
        MoveTo(start + printable.Length, selects: false);
    }
}
