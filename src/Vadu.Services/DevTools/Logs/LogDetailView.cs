/*
 * Shows one captured message in full, with a label for each line under a heading and an icon. Show
 * rebuilds the lines from the entry and keeps the unwrapped text in _text, so that the copy button
 * gives the message without the extra breaks put in for display.
 */
using System.Text.RegularExpressions;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Logs;

/// <summary>The whole of one message, line by line.</summary>
public sealed partial class LogDetailView : Column
{
    private static readonly TextStyle Wrapping = DevTheme.Text with { Wraps = true };

    private readonly Image _icon = Ui.Icon(size: 48);
    private readonly Label _heading = DevUi.Plain(style: Theme.Heading);
    private readonly Column _lines = Ui.Lines();
    private readonly PassingNotice _copiedNotice = new("DEV_COPIED");
    private readonly ScrollView _scroll;
    private string _text = "";

    public LogDetailView(Action onBack)
    {
        (Gap, _scroll) = (24, new ScrollView(_lines).OnDark());
        AddRange(
            Ui.Row(
                DevUi.Tool("DEV_BACK", onBack, Theme.Blue, "back"),
                Ui.Tile(_icon, DevTheme.ToolHeight, DevTheme.Shaded),
                _heading.Grow(),
                DevUi.Tool("DEV_COPY", CopyToClipboard, Theme.Blue, "copy")),
            DevUi.Screen(_scroll, _copiedNotice).Grow());
    }

    // A label breaks lines only at blanks, and JSON or a token may have none.
    [GeneratedRegex(@"\S{100}(?=\S)")]
    private static partial Regex LongWord { get; }

    public void Show(CapturedLog entry)
    {
        _text = $"{entry.Stamp} {entry.Description}";
        _heading.Text = $"{entry.Type} #{entry.Index}";
        _icon.Show(entry.Group);
        // The lines of the previous message go first, or the new ones would be added below them.
        _lines.DestroyChildren();
        foreach (var (position, line) in _text.Split('\n').Index())
        {
            // A break goes in after every 100 characters without a blank, but only if another such
            // character follows: a word of 250 is broken after 100 and 200, a word of exactly 100
            // not at all.
            var label = DevUi.Plain(LongWord.Replace(line.TrimEnd().Replace('\t', ' '), "$0\n"), Wrapping);
            _lines.Add(new Box(DevTheme.Stripe(position), DevTheme.Field.Radius, label).Pad(24, Theme.Gap));
        }

        // The view is reused, so it may still be scrolled to where the last message was left.
        _scroll.Progress = 0;
    }

    private void CopyToClipboard()
    {
        Platform.Clipboard = _text;
        _copiedNotice.Show();
    }
}
