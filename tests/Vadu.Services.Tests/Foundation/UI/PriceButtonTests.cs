using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Tests.Foundation.UI;

public class PriceButtonTests
{
    // At 4:3 in Spanish a card's "Comprar" and its price "49" shrank apart, the price to 17 and past its box, beside
    // "Buscar" at a size of its own.
    [Theory]
    [InlineData("Comprar", 49, "Buscar", 710)]
    [InlineData("Acheter", 14, "Chercher", 710)]
    [InlineData("Comprar todo", 1_250, "Buscar en el mapa", 900)]
    public void A_price_buttons_word_and_figure_and_the_button_beside_read_at_one_size(
        string verb, int price, string beside, float width)
    {
        using var app = new EngineDriver();
        var pay = PriceButton.Gems(null, verb);
        pay.Price.Value = price;
        var search = Ui.Button(beside, null, Theme.Blue, "search");
        app.Add(new Canvas(0, Ui.Row(search.Grow(), pay.Grow()).TextsAsOne().Wide(width))).LayOutNow();

        var (word, figure, other) = (pay.Caption!, pay.Price.Label, search.Caption!);
        Assert.Equal(word.FittedSize, figure.FittedSize, 0.01f);
        Assert.Equal(word.FittedSize, other.FittedSize, 0.01f);
        Assert.InRange(word.FittedSize, 26, Theme.OnButton.Size);
        Assert.False(word.Overflows || figure.Overflows || other.Overflows);
        Assert.Equal(Theme.OnButton.Size * 1.5f, pay.Price.Icon.Size.X);
    }
}
