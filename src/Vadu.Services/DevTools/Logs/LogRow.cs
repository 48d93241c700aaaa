using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Logs;

/// <summary>One message in the console's list: as much of it as fits on a line.</summary>
public sealed class LogRow : Box, IClickHandler
{
    private const int MostCharacters = 160;

    private readonly Image _icon = Ui.Icon(size: 40);
    private readonly Label _stamp = DevUi.Plain(style: Theme.Caption).Tinted(DevTheme.Quiet);
    private readonly Label _text = DevUi.Plain();
    private readonly Label _index = DevUi.Plain(style: Theme.Caption).Tinted(DevTheme.Quiet).Anchored(Anchor.Right);
    private readonly Action<CapturedLog> _onClick;

    public LogRow(Action<CapturedLog> onClick)
        : base(Color.Clear, DevTheme.Field.Radius)
    {
        _onClick = onClick;

        // Floating, the text keeps its size and is cut off where a label in a slot would shrink.
        var line = new Widget(_text.Pin(Anchor.Left)) { Clips = true }.Tall(DevTheme.LogRowHeight);
        Add(Ui.Row(_icon, _stamp.Wide(384), line.Grow(), _index.Wide(128)).Pad(new Insets(24, Theme.WideGap)));
    }

    public CapturedLog? Entry { get; private set; }

    public void Show(CapturedLog entry, int position)
    {
        var text = entry.ShortDescription;
        (Entry, Color) = (entry, DevTheme.Stripe(position));
        (_stamp.Text, _index.Text) = (entry.Stamp, $"{entry.Index}");
        _text.Text = text[..Math.Min(text.Length, MostCharacters)].ReplaceLineEndings(" ").Replace('\t', ' ');
        _icon.Show(entry.Group);
    }

    void IClickHandler.OnClick()
    {
        if (Entry is { } entry)
            _onClick(entry);
    }
}
