using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>One figure with its icon and its name. Tiles in a row share the width equally.</summary>
public sealed class StatTile : Box
{
    public StatTile(string? icon = null, string term = "")
        : base(Theme.Well, Theme.CardRadius)
    {
        (Icon, Caption) = (Ui.Icon(icon), Ui.Caption(term));
        CaptionLine = Ui.Row(Caption);
        this.Pad(24).Grow().Add(Ui.Row(Icon, Ui.Lines(CaptionLine, Value).Grow()));
    }

    public Image Icon { get; }

    public Label Caption { get; }

    public Label Value { get; } = Ui.Heading();

    /// <summary>The row that holds <see cref="Caption"/>, for a mark beside it where the figure has no room.</summary>
    public Row CaptionLine { get; }
}
