using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A button that shows what it costs, after an optional word for what it does.</summary>
public class PriceButton : ButtonView
{
    public const string CashIcon = "cash";
    public const string GemIcon = "gems";

    private readonly Box _tag;
    private bool _isShort;

    public PriceButton(Color color, string icon, Action? onClick, string term = "")
        : this(color, Ui.Text(Theme.OnButton, term), new Amount(icon, Theme.OnButton)) => OnClick += onClick;

    private PriceButton(Color color, Label verb, Amount price)
        : this(color, verb, price, new Box(Color.Clear, Corners.Pill, price).Pad(new Insets(14, 14, 2, 2)))
    {
    }

    private PriceButton(Color color, Label verb, Amount price, Box tag)
        : base(color, Ui.Row(verb, tag).Centered().Spaced(24).TextsAsOne().Pad(Theme.WideGap, 0))
    {
        (Price, _tag, Height) = (price, tag, Theme.ButtonHeight);
        verb.Active = verb.Text.Length > 0;
    }

    public Amount Price { get; }

    /// <summary>
    /// Marks a price that the wallet holds less than, as a mission's costs are marked: red on a pale red tag. The
    /// button still answers, with the way to what is missing. Safe to set every frame.
    /// </summary>
    public bool IsShort
    {
        get => _isShort;
        set
        {
            if (_isShort == value)
                return;

            _isShort = value;
            (_tag.Color, _tag.Border) = value ? (Theme.Red.Lighten(0.82f), (Theme.Red, 4f)) : (Color.Clear, default);
            Price.Label.Color = value ? Theme.Bad : Theme.OnButton.Color;
        }
    }

    public static PriceButton Cash(Action? onClick, string term = "") => new(Theme.Green, CashIcon, onClick, term);

    public static PriceButton Gems(Action? onClick, string term = "") => new(Theme.Violet, GemIcon, onClick, term);
}
