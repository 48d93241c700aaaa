using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A button that shows what it costs, after an optional word for what it does.</summary>
public class PriceButton : ButtonView
{
    public const string CashIcon = "cash";
    public const string GemIcon = "gems";

    public PriceButton(Color color, string icon, Action? onClick, string term = "")
        : this(color, Ui.Text(Theme.OnButton, term), new Amount(icon, Theme.OnButton)) => OnClick += onClick;

    private PriceButton(Color color, Label verb, Amount price)
        : base(color, Ui.Row(verb, price).Centered().Spaced(24).Pad(Theme.WideGap, 0))
    {
        (Price, Height) = (price, Theme.ButtonHeight);
        verb.Active = verb.Text.Length > 0;
    }

    public Amount Price { get; }

    public static PriceButton Cash(Action? onClick, string term = "") => new(Theme.Green, CashIcon, onClick, term);

    public static PriceButton Gems(Action? onClick, string term = "") => new(Theme.Violet, GemIcon, onClick, term);
}
