/*
 * Shows a number beside an icon, set at once or counted to over time. Each number passes through
 * one method that also remembers it, so a new count starts from the number last shown, even
 * halfway through an earlier count.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A number with its icon.</summary>
public class Amount : Row
{
    private long _shown;
    private Tween? _counting;

    public Amount(string? icon = null, TextStyle? style = null)
    {
        style ??= Theme.Heading;
        Gap = style.Size / 4;
        Icon = Add(Ui.Icon(icon, style.Size * 1.5f));
        Label = Add(new Label(style));
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>How numbers are written; plain digits when unset.</summary>
    public Func<long, string>? Format { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            // Otherwise a running count would write over this text at its next step.
            _counting?.Kill();
            Label.Text = value;
        }
    }

    /// <summary>Safe to set every frame.</summary>
    public long Value
    {
        get => _shown;
        set
        {
            _counting?.Kill();
            Show(value);
        }
    }

    public void CountTo(long value, float seconds = 0.5f)
    {
        var from = _shown;
        _counting?.Kill();
        // Halfway from 100 to 200, t is 0.5 and this shows 150. Double keeps large amounts more
        // exact than float would.
        _counting = this.Animate(0, 1, seconds, t => Show(from + (long)((value - from) * (double)t))).RealTime();
    }

    private void Show(long value) => Label.SetNumber(_shown = value, Format);
}
